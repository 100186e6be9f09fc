/*
 * Sets both labels at once when the object is enabled, then counts them to the profile's balances
 * when a purchase or coin message arrives. It listens only while enabled.
 */
namespace Quorvane;

/// <summary>The coins and diamonds shown at the top of the shop.</summary>
public sealed class ShopBalances(Label coins, Label diamonds) : Behaviour
{
    private const float CountSeconds = 1.2f;

    private static UserData Profile => UserDataManager.Instance.userData;

    protected override void OnEnable()
    {
        TweenUtility.SetNum(coins, Profile.Coin);
        TweenUtility.SetNum(diamonds, Profile.Diamond);
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseComplete, CountUp);
        MessageSystemManager.Instance.AddListener(EventMessageType.AddCoinsRefreshUIEvent, CountUp);
    }

    protected override void OnDisable()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseComplete, CountUp);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.AddCoinsRefreshUIEvent, CountUp);
    }

    /// <summary>
    /// The payload is ignored and both targets are read from the profile, so a new balance must be
    /// stored there before the message is sent.
    /// </summary>
    private void CountUp(object? payload)
    {
        TweenUtility.CountTo(coins, Profile.Coin, CountSeconds);
        TweenUtility.CountTo(diamonds, Profile.Diamond, CountSeconds);
    }
}
