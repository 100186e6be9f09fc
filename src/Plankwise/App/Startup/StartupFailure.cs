namespace Quorvane;

/// <summary>Reports a file that the game can't start without.</summary>
public static class StartupFailure
{
    public static void Report(AssetException error) => Report(error.File, error.Message);

    public static void Report(string file, string reason) => Log.Error($"The game can't start without {file}. {reason}");
}
