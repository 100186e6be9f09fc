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

    extension(GameDriver game)
    {
        /// <summary>The board's picture without the empty rows at its top.</summary>
        public string Rows() =>
            string.Join('\n', game.Snapshot().Board.Split('\n').SkipWhile(row => row.All(square => square == '.')));

        public void WaitForDialog(string name) =>
            game.WaitUntil(() => DialogManager.Instance.GetDialog(name)?.IsShowing == true, what: name);

        /// <summary>Lets go of a piece beside its cells, and returns while it is still flying into them.</summary>
        public void Toss(int slot, int toRow, int toCol)
        {
            game.Release(game.Hold(slot, toRow, toCol) + new Vector2(0.28f));
            Assert.True(GameLogic.Instance.IsMoveInFlight);
        }
    }
}
