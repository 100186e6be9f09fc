/*
 * Plays the two props, clearing rows and refreshing the tray, through the panel's buttons, and
 * checks what they do, what they cost and when they are refused. Most tests enter a level with a
 * drawn board, press a button with Use, tap a row with TapRow when the prop needs one, and then
 * read the board, the tray and the profile from the game's singletons. The last line of a drawn
 * board is row 0. Enter gives 200 coins and one of each prop unless a test sets the profile
 * itself.
 */
using static Quorvane.Plankwise.Tests.LevelGames;
using static Quorvane.Plankwise.Tests.Positions;

namespace Quorvane.Plankwise.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Fourteen blocks: row 7 has 2, row 2 has 3, row 1 has 4 and row 0 has 5. No row is full, so
    /// only a prop takes blocks away.
    /// </summary>
    private const string Stripes = """
        ##......
        ........
        ........
        ........
        ........
        ###.....
        ####....
        #####...
        """;

    /// <summary>
    /// The order matters, because the panel test filters this list and joins what is left into one
    /// string.
    /// </summary>
    private static readonly string[] PropButtons = ["FreeClearRows", "ClearRows", "FreeRefresh", "Refresh", "FreeGift"];

    /// <summary>
    /// Looked up at each use, so an assertion reads the profile that is current at that moment.
    /// </summary>
    private static UserData Profile => UserData.Current;

    private static bool IsArmed => GameSceneUIManager.Instance.RowChooser.Owner.Active;

    [Fact]
    public void The_stock_is_used_first_and_then_coins_and_cancelling_costs_nothing()
    {
        // The second press of the button cancels the first, so the tap on row 0 that follows
        // breaks nothing and the stock stays at 1.
        using var game = Enter(ScoreLevel(500), Stripes, profile => profile.Coin = 180);
        Use(game, "FreeClearRows");
        Use(game, "FreeClearRows");
        TapRow(game, 0);
        Assert.Equal((14, 1), (Board.Instance.GetOccupiedCells().Count, Profile.ErasingPropNum));

        // Row 0 takes rows 7 and 1 with it, round the edge: 14 - 5 - 4 - 2 leaves the 3 blocks of
        // row 2. The stock pays, so the coins stay at 180.
        Use(game, "FreeClearRows");
        TapRow(game, 0);
        Assert.Equal((3, 0, 180), (Board.Instance.GetOccupiedCells().Count, Profile.ErasingPropNum, Profile.Coin));

        // With the stock at 0 the button for coins is used: 180 - 100 leaves 80, which is the
        // price of the refresh for coins further down.
        Use(game, "ClearRows");
        TapRow(game, 2);
        Use(game, "FreeRefresh");
        Assert.Equal((0, 0, 80), (Board.Instance.GetOccupiedCells().Count, Profile.RefreshPropNum, Profile.Coin));

        // One piece is played first, so that the count of 3 below shows that the refresh filled
        // the tray again.
        game.Drag(slot: 0, toRow: 0, toCol: 0);
        Use(game, "Refresh");
        game.Wait(1.3f);
        Assert.Equal((3, 0, "0"), (GameLogic.Instance.ShapeRemain, Profile.Coin, GoalBar.CoinText.Text));
        // Two clears and two refreshes were made, one of each from the stock and one for coins,
        // and yet each counter stands at 1.
        Assert.Equal(1, Preferences.GetInt(PreferenceKey.LevelClearNum));
        Assert.Equal(1, Preferences.GetInt(PreferenceKey.LevelRefreshNum));
    }

    /// <summary>
    /// Each prop, from the stock or for coins: a refresh deals two single blocks and a domino, and a clear breaks the row that
    /// is tapped and the two beside it, round the board's edge.
    /// </summary>
    [Theory]
    [InlineData("FreeRefresh", -1, "0 1 2 3 4 5 6 7", "2 2 29|30", 0, 200)]
    [InlineData("Refresh", -1, "0 1 2 3 4 5 6 7", "2 2 29|30", 0, 120)]
    [InlineData("FreeClearRows", 0, "2 3 4 5 6", "1 27 28", 0, 200)]
    [InlineData("ClearRows", 7, "1 2 3 4 5", "1 27 28", 0, 100)]
    [InlineData("FreeClearRows", 4, "0 1 2 6 7", "1 27 28", 0, 200)]
    public void Each_prop_does_its_own_work_once_and_is_paid_for_once(
        string prop, int row, string rowsLeft, string tray, int stockLeft, int coinsLeft)
    {
        // The stock is 1 for a button of the "Free" kind and 0 for one that takes coins, so each
        // button is the one on offer. The same 200 coins in both cases show whether coins were
        // taken.
        var fromStock = prop.StartsWith("Free", StringComparison.Ordinal);
        // One block in each row, at the column of the same number, so the rows that remain tell
        // exactly which three were cleared. A tap on row 7 clears 6, 7 and 0 and leaves 1 to 5.
        var diagonal = string.Join('\n', Enumerable.Range(0, 8).Select(line =>
            new string('.', 7 - line) + '#' + new string('.', line)));
        using var game = Enter(ScoreLevel(500), diagonal, profile =>
            (profile.Coin, profile.ErasingPropNum, profile.RefreshPropNum) = (200, fromStock ? 1 : 0, fromStock ? 1 : 0),
            [ShapeIds.Square, ShapeIds.FlatThree, ShapeIds.UprightThree]);

        Use(game, prop);
        if (row >= 0)
        {
            TapRow(game, row);
        }

        game.Wait(1.5f);
        var rows = Board.Instance.GetOccupiedCells().Select(cell => cell.Row).Order();
        // The domino may be dealt lying or standing, so both ids become one text and the outcome
        // does not hang on the draw.
        var ids = ShapeController.Instance.Pieces.Select(piece => piece.Info.id is ShapeIds.FlatTwo or ShapeIds.UprightTwo
            ? "29|30" : $"{piece.Info.id}");
        // Ids are sorted as text, which makes the slot a piece was dealt to irrelevant.
        Assert.Equal((rowsLeft, tray), (string.Join(' ', rows), string.Join(' ', ids.Order(StringComparer.Ordinal))));
        var stock = prop.EndsWith("Refresh", StringComparison.Ordinal) ? Profile.RefreshPropNum : Profile.ErasingPropNum;
        Assert.Equal((stockLeft, coinsLeft, 0), (stock, Profile.Coin, game.Snapshot().Score));
        Assert.Equal((3, GameLogic.GameState.Run), (GameLogic.Instance.ShapeRemain, GameLogic.Instance.State));
    }

    [Theory]
    [InlineData("ClearRows", 99)]
    [InlineData("Refresh", 79)]
    public void A_prop_that_costs_too_much_opens_the_shop(string prop, int coins)
    {
        // Both props are out of stock and the coins are one short of the price, 100 for a clear
        // and 80 for a refresh.
        using var game = Enter(ScoreLevel(500), Stripes, profile =>
            (profile.Coin, profile.ErasingPropNum, profile.RefreshPropNum) = (coins, 0, 0));
        var before = game.Snapshot();
        Use(game, prop);

        Assert.True(game.Shows(DialogName.ShopDlg));
        Assert.Equal((before, coins, false), (game.Snapshot(), Profile.Coin, IsArmed));
    }

    [Fact]
    public void Rows_with_nothing_to_break_and_taps_on_a_dialog_are_no_choice()
    {
        // The four lines are rows 3 to 0. A tap on row 3 reaches rows 2 to 4, where the one
        // occupied cell is the x, which the prop does not break.
        using var game = Enter(ScoreLevel(500), "x.......\n........\n........\n##......");
        Use(game, "FreeClearRows");
        TapRow(game, 3);
        // The tap at 0,0 would hit breakable blocks if it reached the board. The dialog takes it,
        // and after Back the prop is still armed and unpaid.
        game.Tap("Settings");
        game.Wait(0.5f);
        game.TapAt(Board.Instance.GetCellPos(0, 0));
        game.Back();
        game.Wait(0.5f);

        Assert.Equal((3, 1, true), (Board.Instance.GetOccupiedCells().Count, Profile.ErasingPropNum, IsArmed));
    }

    [Fact]
    public void Props_do_nothing_while_a_piece_lands_or_once_the_game_is_over()
    {
        using var game = Enter(ScoreLevel(500), Stripes);
        // The piece is let go a little off its cell, so it still has a way to travel. The next
        // assertion makes sure that the refresh is really asked for during that move.
        game.Release(game.Hold(slot: 0, overRow: 4, overCol: 4) + new Vector2(0.2f));
        Assert.True(GameLogic.Instance.IsMoveInFlight);
        UIShapeProps.Instance.RefreshItems();

        Use(game, "FreeClearRows");
        GameLogic.Instance.ProcessLevelFinish();
        game.Step(2);
        UIShapeProps.Instance.RefreshItems();
        GameSceneUIManager.Instance.RefreshShape();

        Assert.Equal((1, 200, false), (Profile.RefreshPropNum, Profile.Coin, IsArmed));
    }

    [Fact]
    public void Props_do_nothing_on_a_tutorial_board()
    {
        using var game = GameDriver.Launch();
        // The props are called directly here, not through their buttons, so the test first waits
        // until the tutorial has dealt its pieces.
        game.WaitUntil(() => App.Find<ShapeController>()?.Pieces.Any() == true);
        UIShapeProps.Instance.RefreshItems();
        UIShapeProps.Instance.ClearItems();

        Assert.Equal((1, false), (Profile.RefreshPropNum, IsArmed));
    }

    [Fact]
    public void The_game_ends_when_nothing_fits_after_a_refresh()
    {
        // The board starts with one free cell, at row 0 and column 7. Filling it directly, without
        // a move, leaves no room even for the single blocks that the refresh deals, and so the
        // refresh itself has to notice the end.
        var oneHole = string.Concat(Enumerable.Repeat("xxxxxxxx\n", 7)) + "xxxxxxx.";
        using var game = Enter(ScoreLevel(500), oneHole);
        Board.Instance.BoardInfo[0, 7].SetCellFilled();
        Use(game, "FreeRefresh");

        Assert.Equal(GameLogic.GameState.Over, GameLogic.Instance.State);
    }

    [Theory]
    [InlineData(GameType.Classic, 12, "")]
    [InlineData(GameType.Level, 4, "FreeClearRows Refresh")]
    [InlineData(GameType.Level, 5, "FreeClearRows Refresh FreeGift")]
    [InlineData(GameType.DailyPuzzle, 30, "FreeClearRows Refresh FreeGift")]
    public void The_panel_offers_what_the_mode_and_the_level_allow(GameType mode, int level, string buttons)
    {
        // With no refreshes in stock the panel must offer Refresh in place of FreeRefresh, while
        // the clear still comes from the stock. The gift joins them between levels 4 and 5.
        using var game = GameDriver.Launch(Profiles.AtLevel(level, profile => profile.RefreshPropNum = 0));
        game.EnterMode(mode);

        Assert.Equal(buttons, string.Join(' ', PropButtons.Where(game.CanTap)));
    }

    [Fact]
    public void Five_free_gifts_come_back_a_full_day_after_they_were_renewed()
    {
        using var game = Enter(ScoreLevel(500), Stripes);
        var gifts = UIShapeProps.Instance.WatchAdItemUsage;
        for (var used = 0; used < 5; used++)
        {
            Assert.True(game.CanTap("FreeGift"));
            gifts.UseItem();
        }

        Assert.False(game.CanTap("FreeGift"));
        // The host's clock is moved by hand: 23 hours are too few, and the 24th brings the gifts
        // back.
        game.Host.Clock.Advance(TimeSpan.FromHours(23));
        Assert.False(gifts.CanUseItem());
        game.Host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(gifts.CanUseItem());
    }

    /// <summary>Waits out the button's guard against double clicks.</summary>
    private static void Use(GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(0.3f);
    }

    /// <summary>
    /// The row decides what is cleared, so any column would do.
    /// </summary>
    private static void TapRow(GameDriver game, int row) => game.TapAt(Board.Instance.GetCellPos(row, 4));
}
