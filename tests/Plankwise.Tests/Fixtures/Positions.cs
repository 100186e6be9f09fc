namespace Quorvane.Plankwise.Tests;

/// <summary>Boards and levels that several tests start from.</summary>
internal static class Positions
{
    /// <summary>Two lone holes in every row and column: only a single block fits, and it clears nothing.</summary>
    public const string Riddled = """
        .###.###
        #.###.##
        ##.###.#
        ###.###.
        .###.###
        #.###.##
        ##.###.#
        ###.###.
        """;

    public static LevelData ScoreLevel(int target) => new() { Rows = 8, Cols = 8, Score = target };

    public static LevelData CollectLevel(params (string Name, int Count)[] goals) =>
        new() { Rows = 8, Cols = 8, GoalMode = GoalMode.Collect, CollectData = goals.ToDictionary() };

    public static GameDriver Play(GameType mode, string board, params int[] tray)
    {
        var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(mode, board, tray);
        return game;
    }

    public static GameDriver Play(LevelData level, string board, params int[] tray)
    {
        var game = GameDriver.Launch(Profiles.Veteran());
        game.UseLevel(level);
        game.EnterMode(GameType.Level, board, tray);
        return game;
    }
}
