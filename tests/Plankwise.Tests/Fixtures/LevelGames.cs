namespace Quorvane.Plankwise.Tests;

/// <summary>Small made-up levels to try the HUD and the props on, and the levels that ship.</summary>
internal static class LevelGames
{
    public static readonly int[] Dots = [ShapeIds.Dot, ShapeIds.Dot, ShapeIds.Dot];

    public static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    /// <summary>
    /// Boards that ship, of every kind: the first level, gems with chains, a score goal, coins against the clock, mailboxes,
    /// nine by nine, the last level; puzzles with nine and six presets, and the last puzzle.
    /// </summary>
    public static TheoryData<GameType, int> ShippedBoards =>
    [
        (GameType.Level, 1), (GameType.Level, 42), (GameType.Level, 43), (GameType.Level, 50), (GameType.Level, 53),
        (GameType.Level, 102), (GameType.Level, Config.MAX_LEVEL), (GameType.DailyPuzzle, 8), (GameType.DailyPuzzle, 10),
        (GameType.DailyPuzzle, 20), (GameType.DailyPuzzle, Config.MAX_DAILY_PUZZLE),
    ];

    /// <summary>Enters level 12 on a position, with three single blocks unless another tray is given.</summary>
    public static GameDriver Enter(LevelData level, string board, Action<UserData>? profile = null, int[]? tray = null)
    {
        var game = GameDriver.Launch(Profiles.AtLevel(12, profile));
        game.UseLevel(level);
        game.EnterMode(GameType.Level, board, tray ?? Dots);
        return game;
    }

    /// <summary>Enters a level that ships, or makes a puzzle that ships today's and enters it.</summary>
    public static GameDriver EnterShipped(GameType mode, int number)
    {
        var isPuzzle = mode == GameType.DailyPuzzle;
        var game = GameDriver.Launch(Profiles.AtLevel(isPuzzle ? 42 : number, profile =>
        {
            if (isPuzzle)
            {
                (profile.DailyPuzzleLevel, profile.DailyPuzzleStartTime) = ([number], HeadlessHost.Noon.DateTime);
            }
        }));
        game.EnterMode(mode);
        return game;
    }
}
