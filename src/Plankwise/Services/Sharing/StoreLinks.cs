namespace Quorvane;

/// <summary>Sends the player to the stores' pages. No ad greets their return.</summary>
public static class StoreLinks
{
    /// <summary>The game's page in the main store, from a request for a rating, which the player's return closes.</summary>
    public static bool OpenRatePage() => OpenToRate("market://details?id=" + GeneralConfig.PackageName);

    /// <inheritdoc cref="OpenRatePage"/>
    public static bool OpenOtherStoreRatePage() => OpenToRate("amzn://apps/android?asin=" + GameSettings.Current.OtherStoreAppId);

    /// <summary>The game's page in whichever store the build came from.</summary>
    /// <returns>Whether the system took it.</returns>
    public static bool OpenChannelRatePage() =>
        GlobalVariables.Channel == SdkManager.OtherChannel ? OpenOtherStoreRatePage() : OpenRatePage();

    /// <summary>The list of the maker's games.</summary>
    public static bool OpenMakerPage()
    {
        var settings = GameSettings.Current;
        return Open($"https://{settings.StoreHost}/store/apps/developer?id={Uri.EscapeDataString(settings.DeveloperName)}");
    }

    private static bool Open(string url) => OutsideLinks.Leave(toRate: false, () => OutsideLinks.Open(url));

    private static bool OpenToRate(string url) => OutsideLinks.Leave(toRate: true, () => OutsideLinks.Open(url));
}
