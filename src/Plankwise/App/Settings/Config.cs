namespace Quorvane.Plankwise;

/// <summary>The limits of the modes, and where their files are.</summary>
public static class Config
{
    public const int MAX_LEVEL = 240;
    public const int MAX_DAILY_PUZZLE = 77;

    /// <summary>Classic opens once the player's level is above this.</summary>
    public const int CLASSIC_UNLOCK_LEVEL = 10;

    /// <summary>The best Classic score that opens the tournaments.</summary>
    public const int TOURNAMENT_UNLOCK_SCORE = 1000;

    /// <summary>The deals get harder in steps of this many points.</summary>
    public const int SHAPE_REFRESH_SCORE = 400;

    // The bounds of the refill limit that a Classic or Tournament game draws when it starts.
    public const int CLASSIC_L2_LIMIT_MIN = 20;
    public const int CLASSIC_L2_LIMIT_MAX = 20;

    /// <summary>{0} is the level.</summary>
    public const string LEVEL_FILE_PATH = "Assets/GameMain/Configs/Level/Level_{0}.json";

    /// <summary>{0} is the player's group and {1} the level.</summary>
    public const string LEVEL_GROUP_PATH = "Assets/GameMain/Configs/Level/Group_{0}/Level_{1}.json";

    /// <summary>{0} is the puzzle's number.</summary>
    public const string DAILY_PUZZLE_FILE_PATH = "Assets/GameMain/Configs/DailyPuzzle/DailyPuzzle_{0}.json";

    /// <summary>The name of the saved game of the mode {0}, in the data directory.</summary>
    public const string LEVEL_CACHE_FILE = "{0}Cache.dat";

    /// <summary>The saved game of the mode {0}. Braces in the directory's own name are escaped.</summary>
    public static string LEVEL_CACHE_PATH =>
        App.Current.Host.DataDirectory.Replace("{", "{{").Replace("}", "}}") + "/" + LEVEL_CACHE_FILE;
}
