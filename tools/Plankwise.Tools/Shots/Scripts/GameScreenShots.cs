/*
 * Brings games to chosen points and shoots the board, by two routes. MidPlay lets a Bot play some
 * moves on the board that the mode deals, while Collecting and ClearRows enter with a board
 * written as text and fixed shapes, then drag one shape to a known cell. Board text, shapes and
 * target cell therefore have to be changed together.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The game screen in each mode, and what happens on it.</summary>
public static class GameScreenShots
{
    /// <summary>A bar of five down the last column completes as many of these rows as are kept.</summary>
    private static readonly string[] OpenRows = [.. Enumerable.Repeat("#######.", 5)];

    [Shot]
    public static void Modes(Studio studio)
    {
        MidPlay(studio, "GameClassic", GameType.Classic, moves: 22);
        MidPlay(studio, "GameTournament", GameType.Tournament, moves: 16);
        MidPlay(studio, "GameDailyPuzzle", GameType.DailyPuzzle, moves: 5);
        MidPlay(studio, "GameScoreLevel", GameType.Level, moves: 7, level: 2);
        MidPlay(studio, "GameCollectLevel", GameType.Level, moves: 8, level: 23);
        MidPlay(studio, "GameCoinLevel", GameType.Level, moves: 10, level: 20);
    }

    [Shot]
    public static void Collecting(Studio studio)
    {
        using var game = studio.Launch(Profiles.AtLevel(14, profile => (profile.Coin, profile.RefreshPropNum) = (1280, 0)));
        // Has to come before EnterMode, which then starts the game on these goals.
        game.UseLevel(new LevelData
        {
            Rows = 8,
            Cols = 8,
            GoalMode = GoalMode.Collect,
            CollectData = new() { ["RedDiamond"] = 6, ["BlueDiamond"] = 2, ["PurpleDiamond"] = 12 },
        });
        const string Position = """
            .#b...p.
            .##...#.
            ........
            #br#..b#
            #r#...#c
            ##...#b#
            #c#r.###
            """;
        game.EnterMode(GameType.Level, Position, [ShapeIds.Square, ShapeIds.FlatThree, ShapeIds.UprightTwo]);
        // The square fills columns 4 and 5 of rows 2 and 3, counted from 0. Row 3, #br#..b#, is
        // then full, and its two b gems meet the BlueDiamond goal of 2.
        game.Drag(slot: 0, toRow: 2, toCol: 4);
        studio.Shoot(game, "GameTargetDone", settle: 2.2f);

        game.Tap("FreeClearRows");
        game.MoveTo(Board.Instance.GetCellPos(1, 3));
        studio.Shoot(game, "GameChooseRow");
        game.Tap("FreeClearRows");
        TopCanvasManager.Instance.ShowTip(LanguageManager.GetString("#hud_nothing_to_clear"));
        UtilityTools.PlayCurrencyAnimation(50, ItemType.Coin, default, GameSceneUIManager.Instance.CoinImage.Transform.Position);
        studio.Shoot(game, "GameTipAndCoins", settle: 0.7f);
    }

    [Shot]
    public static void Cheering(Studio studio)
    {
        foreach (var level in Enum.GetValues<CheerLevel>())
        {
            // The number behind the cheer level becomes the count of rows, so it has to lie
            // between 0 and 5, as far as OpenRows can be sliced.
            using var game = ClearRows(studio, (int)level);
            studio.Shoot(game, "Cheer" + level, settle: 0.4f);
        }
    }

    [Shot]
    public static void Record(Studio studio)
    {
        using var game = ClearRows(studio, 1, save => save.CurrentScore = 2455);
        game.WaitUntil(() => game.Shows("HighScoreInfo"));
        studio.Shoot(game, "GameRecord", settle: 0.5f);
    }

    private static void MidPlay(Studio studio, string name, GameType mode, int moves, int level = 42)
    {
        // The level goes in through the profile, because EnterMode is given only the mode.
        using var game = studio.Launch(Profiles.Veteran(profile => (profile.Level, profile.RefreshPropNum) = (level, 0)));
        game.EnterMode(mode);
        new Bot(game) { SecondsPerMove = 0.8f }.Play(moves);
        studio.Shoot(game, name, settle: 4);
    }

    /// <summary>
    /// Returns the game right after the drop, still running; the caller has to dispose of it.
    /// </summary>
    private static GameDriver ClearRows(Studio studio, int rows, Action<SaveLevel>? change = null)
    {
        var game = studio.Launch(Profiles.Veteran(profile => profile.Group = 0));
        // With one row kept, rows 0 to 2 are ##......, #..##... and #######., and the bar down
        // column 7 fills only row 2. The two upper rows stay short, so blocks remain after the
        // clear.
        var position = "##......\n#..##...\n" + string.Join('\n', OpenRows[..rows]);
        game.EnterMode(GameType.Classic, position, [ShapeIds.Square, ShapeIds.UprightFive, ShapeIds.FlatTwo], change);
        game.Drag(slot: 1, toRow: 0, toCol: 7);
        return game;
    }
}
