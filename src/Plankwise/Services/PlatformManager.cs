namespace Quorvane;

/// <summary>Tells which of the two stores the build is for.</summary>
public static class PlatformManager
{
    public static bool IsAmazonStore() => GameSettings.Current.IsForOtherStore;
}
