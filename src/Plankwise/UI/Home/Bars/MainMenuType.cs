namespace Quorvane;

/// <summary>The home screen's tabs, from left to right.</summary>
public enum MainMenuType
{
    ShopPanel,
    RankPanel,
    HomePanel,
    Tournament,
}
