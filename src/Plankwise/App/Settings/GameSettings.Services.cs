namespace Quorvane;

public sealed partial record GameSettings
{
    /// <summary>The build is for the second of the two stores.</summary>
    public bool IsForOtherStore { get; init; }

    /// <summary>The game's identifier in that store.</summary>
    public string OtherStoreAppId { get; init; } = "EXAMPLE000";

    public string StoreHost { get; init; } = "store.example.com";

    /// <summary>The name under which the store lists the maker's games.</summary>
    public string DeveloperName { get; init; } = "Quorvane";

    public string SupportAddress { get; init; } = "support@example.com";

    /// <summary>The link that a player passes on to recommend the game.</summary>
    public string ShareAddress { get; init; } = "https://example.com/plankwise";

    /// <summary>The ad service's key for the game in the main store.</summary>
    public string AdKey { get; init; } = "00000001";

    public string OtherStoreAdKey { get; init; } = "00000002";

    public string AnalyticsAppId { get; init; } = "00000000000000000000000000000000";

    public string AnalyticsAddress { get; init; } = "https://analytics.example.com";

    /// <summary>The analytics ids of the makers' nine devices, with commas between them.</summary>
    public string TestDevices { get; init; } = string.Join(',', "123456789".Select(digit => new string(digit, 32)));

    public string TimeServer { get; init; } = "time.example.com";
}
