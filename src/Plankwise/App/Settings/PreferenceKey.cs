namespace Quorvane.Vesk.Conf;

/// <summary>The small values kept outside the profile. Each is stored under its member's name.</summary>
public enum PreferenceKey
{
    /// <summary>The local time of the last interstitial.</summary>
    LastAdDisplayDate = 0,

    /// <summary>A count of finished and abandoned games.</summary>
    FailedAttempts = 1,

    /// <summary>Unix seconds of the last interstitial within the game.</summary>
    LastAdDisplayTime = 2,

    /// <summary>Unix seconds of the last interstitial on a return to the game.</summary>
    LastAppResumeAdTime = 3,

    /// <summary>Unix seconds of the last request for a rating.</summary>
    LastRateTime = 4,

    /// <summary>The local time at which the shop's video began to cool down.</summary>
    ShopAdsStartTimestamp = 5,

    /// <summary>The local time at which the free gifts were last renewed.</summary>
    FreegiftWatchAdsTime = 6,

    /// <summary>Free gifts left today.</summary>
    FreegiftWatchAdsNum = 7,

    /// <summary>Refresh props bought with coins.</summary>
    LevelRefreshNum = 8,

    /// <summary>How many clear-rows props the player has paid coins for.</summary>
    LevelClearNum = 9,
}
