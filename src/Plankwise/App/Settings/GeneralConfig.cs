namespace Quorvane.Vesk.Conf;

/// <summary>How the stores know the game.</summary>
public static class GeneralConfig
{
    public static string PackageName => GameSettings.Current.PackageName;
}
