namespace Quorvane;

/// <summary>The messages of the bus. They carry nothing unless a payload is named.</summary>
public enum EventMessageType
{
    /// <summary>Carries the product that was granted.</summary>
    PurchaseComplete = 0,
    CostCoins = 1,

    /// <summary>Carries the number of coins collected in the level.</summary>
    CollectCoins = 2,

    /// <summary>Carries the board row under the press.</summary>
    ClickCell = 3,
    CloseShopDialog = 4,

    /// <summary>The analytics service is up.</summary>
    TaInitFinishEvent = 5,
    ShopAdsCDTimeRunningEvent = 6,
    ShopAdsCDTimeFinishEvent = 7,

    /// <summary>Carries the purpose of the rewarded video.</summary>
    WatchAdsFinishEvent = 8,
    AddCoinsRefreshUIEvent = 9,
    RefreshPropNumRefreshUIEvent = 10,
    ErasingPropNumRefreshUIEvent = 11,
    PlayLevelEvent = 12,
    WatchAdsFreegiftNumChangeEvent = 13,

    // A leaderboard has arrived. These six carry true.
    RefreshLevelLocalRank = 14,
    RefreshLevelWorldRank = 15,
    RefreshClassicLocalRank = 16,
    RefreshClassicWorldRank = 17,
    RefreshDiamondWorldRank = 18,
    RefreshDiamondLocalRank = 19,

    RefreshUserHead = 20,
    CostDiamond = 21,
    AddDiamondRefreshUIEvent = 22,

    /// <summary>Carries the id of the result whose reward was claimed, or -1 for all of them.</summary>
    GetTournamentReward = 23,
    TournamentEnd = 24,

    /// <summary>Carries the shop tab to open.</summary>
    ShowMainShop = 25,
    RefreshMainMenu = 26,
}
