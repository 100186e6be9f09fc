namespace Quorvane;

/// <summary>Sends the player to the stores' pages. No ad greets their return.</summary>
public static class StoreLinks
{
    /// <summary>The game's page in the main store, from a request for a rating, which the player's return closes.</summary>
    public static void OpenRatePage() => OpenToRate("market://details?id=" + GeneralConfig.PackageName);

    /// <inheritdoc cref="OpenRatePage"/>
    public static void OpenOtherStoreRatePage() => OpenToRate("amzn://apps/android?asin=" + GameSettings.Current.OtherStoreAppId);

    /// <summary>The game's page in whichever store the build came from.</summary>
    public static void OpenChannelRatePage()
    {
        if (GlobalVariables.Channel == SdkManager.OtherChannel)
        {
            OpenOtherStoreRatePage();
        }
        else
        {
            OpenRatePage();
        }
    }

    /// <summary>The list of the maker's games.</summary>
    public static void OpenMakerPage()
    {
        var settings = GameSettings.Current;
        Open($"https://{settings.StoreHost}/store/apps/developer?id={Uri.EscapeDataString(settings.DeveloperName)}");
    }

    private static void Open(string url)
    {
        GlobalVariables.ResumeFromDesktop = false;
        App.Current.OpenLink(url);
    }

    private static void OpenToRate(string url)
    {
        GlobalVariables.SwitchOutRate = true;
        Open(url);
    }
}
