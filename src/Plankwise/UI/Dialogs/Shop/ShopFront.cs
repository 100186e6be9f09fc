namespace Quorvane.Vesk.Core.UI;

/// <summary>The shop's two tabs and their lists. The shop dialog has one, and so has the home screen.</summary>
public sealed partial class ShopFront : Behaviour
{
    private ShopTabType tabType;

    public required SceneObject CoinTabMark { private get; init; }

    public required SceneObject DiamondTabMark { private get; init; }

    public required SceneObject CoinView { private get; init; }

    public required SceneObject DiamondView { private get; init; }

    /// <summary>Selects the diamond tab if the payload names it, and the coin tab in any other case.</summary>
    public void ShowMainShop(object? payload) =>
        Select(payload?.ToString() == nameof(ShopTabType.Diamond) ? ShopTabType.Diamond : ShopTabType.Coin);

    public void OnClickCoinTab() => Select(ShopTabType.Coin);

    public void OnClickDiamondTab() => Select(ShopTabType.Diamond);

    protected override void OnCreate()
    {
        ShowMainShop(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.ShowMainShop, ShowMainShop);
    }

    protected override void OnDestroy() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.ShowMainShop, ShowMainShop);

    private void Select(ShopTabType tab)
    {
        tabType = tab;
        RefreshViewState();
    }

    private void RefreshViewState()
    {
        CoinTabMark.Active = CoinView.Active = tabType == ShopTabType.Coin;
        DiamondTabMark.Active = DiamondView.Active = tabType == ShopTabType.Diamond;
    }
}
