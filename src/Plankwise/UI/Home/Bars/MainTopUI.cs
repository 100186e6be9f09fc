namespace Quorvane;

/// <summary>The coin and diamond counters along the home screen's top edge. Pressing one leads to the shop tab.</summary>
public sealed class MainTopUI(KitButton coins, KitButton diamonds) : Behaviour
{
    /// <summary>The room that the counters take at the top of a screen.</summary>
    public const float Height = 110;

    private const float CountUpSeconds = 1.2f;
    private const float CounterWidth = 204;
    private const float CounterHeight = 52;
    private const float RowFromTop = -56;

    public KitButton CoinButton => coins;

    public KitButton DiamondButton => diamonds;

    public Label CoinText => coins.Label!;

    public Label DiamondText => diamonds.Label!;

    private (EventMessageType Message, Action<object?> Handler)[] Listeners => field ??=
    [
        (EventMessageType.PurchaseComplete, _ => CountUp()),
        (EventMessageType.AddCoinsRefreshUIEvent, _ => RefreshCoins()),
        (EventMessageType.CostDiamond, _ => RefreshDiamond()),
        (EventMessageType.AddDiamondRefreshUIEvent, _ => RefreshDiamond()),
    ];

    public static MainTopUI Build(SceneObject screen)
    {
        var bar = Unbound(screen.Child("MainTopUI").Stretched());
        bar.CoinButton.Clicked += bar.OnClickCoin;
        bar.DiamondButton.Clicked += bar.OnClickDiamond;
        return bar;
    }

    /// <summary>Counters that follow the balances, and whose presses are the caller's to bind.</summary>
    public static MainTopUI Unbound(SceneObject root) =>
        root.Add(new MainTopUI(CoinBar(root), Place(root.Child("Diamonds"), x: 378).CurrencyButton(Art.Diamond, "diamonds")));

    /// <summary>A coin counter, bound to nothing. Under a full-screen parent it covers the home screen's.</summary>
    public static KitButton CoinBar(SceneObject parent) => Place(parent.Child("Coins"), x: 134).CurrencyButton(Art.Coin, "coins");

    public void RefreshCoins() => TweenUtility.SetNum(CoinText, UserData.Current.Coin);

    public void RefreshDiamond() => TweenUtility.SetNum(DiamondText, UserData.Current.Diamond);

    public void OnClickCoin() => MessageSystemManager.Instance.SendMessage(EventMessageType.ShowMainShop, ShopTabType.Coin);

    public void OnClickDiamond() => MessageSystemManager.Instance.SendMessage(EventMessageType.ShowMainShop, ShopTabType.Diamond);

    protected override void OnEnable()
    {
        RefreshCoins();
        RefreshDiamond();
        foreach (var (message, handler) in Listeners)
        {
            MessageSystemManager.Instance.AddListener(message, handler);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (message, handler) in Listeners)
        {
            MessageSystemManager.Instance.RemoveListener(message, handler);
        }
    }

    private static SceneObject Place(SceneObject counter, float x) =>
        counter.Anchored(Anchor.TopLeft).At(x, RowFromTop).Sized(CounterWidth, CounterHeight);

    private void CountUp()
    {
        TweenUtility.CountTo(CoinText, UserData.Current.Coin, CountUpSeconds).Then(RefreshCoins);
        TweenUtility.CountTo(DiamondText, UserData.Current.Diamond, CountUpSeconds).Then(RefreshDiamond);
    }
}
