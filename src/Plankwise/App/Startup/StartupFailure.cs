namespace Quorvane;

/// <summary>Tells the player of a file that the game can't start without.</summary>
public static class StartupFailure
{
    private const string TextKey = "#startup_broken_file";

    /// <summary>For when the table of texts is itself the broken file.</summary>
    private const string EnglishText = "The game can't start. This file is missing or damaged:\n{0}";

    /// <summary>Takes a step of start-up, and reports a missing or damaged file that stops it.</summary>
    /// <returns>Whether start-up can go on.</returns>
    public static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (AssetException error)
        {
            Report(error);
            return false;
        }
    }

    public static void Report(AssetException error) => Report(error.File, error.Message);

    /// <summary>Every broken file is logged; the player is shown the first.</summary>
    public static void Report(string file, string reason)
    {
        Log.Error($"The game can't start without {file}. {reason}");
        var player = App.Shared<Player>();
        if (!player.WasTold)
        {
            player.WasTold = true;
            LanguageManager.LoadAheadOfTables();
            LanguageManager.LanguageTable.TryAdd(TextKey, EnglishText);
            Notices.ShowFatal(TextKey, file);
        }
    }

    private sealed class Player
    {
        public bool WasTold { get; set; }
    }
}
