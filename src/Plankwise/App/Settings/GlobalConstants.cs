namespace Quorvane;

/// <summary>The name and the key of the profile file.</summary>
public static class GlobalConstants
{
    /// <summary>Follows the data directory.</summary>
    public const string UserDataSaveFile = "/GameData.dat";

    /// <summary>Files written under one key cannot be read under another.</summary>
    public static string DesKey => GameSettings.Current.DesKey;
}
