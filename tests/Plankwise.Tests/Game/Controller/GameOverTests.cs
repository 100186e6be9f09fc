/*
 * Covers how games end: no piece fits or a bomb runs out, then the offer, continue, restart,
 * leaving or closing that follows; a last test covers presses on the board. Positions.Play
 * launches a game with a set board and tray, and the game notices a stuck board by itself. Logic,
 * Board.Instance and UserData.Current are shared statics that reflect the launched game, so they
 * are read after the launch.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class GameOverTests
{
    private static GameLogic Logic => GameLogic.Instance;

    [Fact]
    public void A_resumed_game_in_which_nothing_fits_ends_once()
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Square);
        // The game ends by itself, as a Square has no place on Riddled, so the direct call below
        // must not count a second game over.
        Logic.ContinueNum = 1;
        Logic.ProcessLevelFinish();

        game.WaitForDialog(DialogName.GameWinDlg);

        Assert.Equal(1, UserData.Current.TimesOfGameOver);
        Assert.All(Board.Instance.GetOccupiedCells(), cell => Assert.Equal(1, cell.Block.Get<Image>().Greyness));
        Assert.False(game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.Classic)));
    }

    [Fact]
    public void A_continue_that_makes_no_room_ends_the_game_again()
    {
        using var game = Positions.Play(Positions.ScoreLevel(900), string.Join('\n', Enumerable.Repeat("xxxxxxxx", 8)), Dot);
        game.WaitForDialog(DialogName.GameOverRewardVideoDlg);
        // With the first offer closed, the later wait can be met by a new one alone.
        DialogManager.Instance.CloseAllDialogs();

        Logic.DoContinue();

        game.WaitForDialog(DialogName.GameOverRewardVideoDlg);
    }

    [Fact]
    public void A_bomb_ends_the_game_on_its_ninth_move_and_a_continue_takes_it_off_the_board()
    {
        using var game = Positions.Play(GameType.Advance, "B\n#\n#\n#\n#\n.\n#", Dot, Dot, Dot);
        for (var move = 0; move < 9; move++)
        {
            // The bomb shows 9 before the first move and 1 before the ninth, so it loses one per
            // move, and a refused drag must not count.
            Assert.Equal((GameLogic.GameState.Run, 9 - move), (Logic.State, Logic.Bombs.GetAt(0).Value));
            ShapeController.Instance.Refresh(ensureFill: true);
            var dot = ShapeController.Instance.Pieces.First(piece => piece.Info.id == Dot);
            // The row changes with the move, so earlier dots are not in the way; column 5 is tried
            // if column 4 refuses the piece.
            Assert.True(game.Drag(dot.Index, toRow: move, toCol: 4) || game.Drag(dot.Index, toRow: move, toCol: 5));
        }

        Assert.Contains("bomb", game.Host.Speakers.Played.Select(sound => sound.Name));
        game.WaitForDialog(DialogName.GameOverRewardVideoDlg);
        DialogManager.Instance.CloseAllDialogs();
        Logic.DoContinue();

        Assert.Empty(Logic.Bombs);
        Assert.All(Board.Instance.GetOccupiedCells(), cell => Assert.Equal(0, cell.Block.Get<Image>().Greyness));
        Assert.True(new Bot(game).PlayMove());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_continue_clears_four_neighbouring_lines(bool rows)
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Dot);
        GlobalVariables.RowOrCol = rows;
        Logic.DoContinue();

        var occupied = Board.Instance.GetOccupiedCells().Select(cell => rows ? cell.Row : cell.Col);
        int[] cleared = [.. Enumerable.Range(0, 8).Except(occupied)];
        Assert.Equal(Enumerable.Range(cleared[0], 4), cleared);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_restart_while_the_board_turns_grey_gives_a_game_that_can_be_played(float after)
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Square);
        game.Wait(after);

        Logic.RetryLevel(showTutorial: false, restartTime: 0.6f);
        // Long enough for the 0.6 second restart, and for a dialog still pending from the old game
        // to show itself.
        game.Wait(4);

        Assert.False(DialogManager.Instance.IsDialogShowing());
        Assert.True(new Bot(game).PlayMove());
    }

    [Fact]
    public void Leaving_while_the_board_turns_grey_leaves_home_in_working_order()
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Square);
        game.Wait(1.5f);

        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        game.Wait(3);

        Assert.False(DialogManager.Instance.IsDialogShowing());
        Assert.True(game.CanTap("Classic"));
    }

    [Theory]
    [InlineData(GameType.Classic, false)]
    [InlineData(GameType.Advance, true)]
    public void Closing_the_window_before_the_summary_keeps_a_new_best_score(GameType mode, bool atTheOffer)
    {
        const int Record = 99_000;
        using var game = Positions.Play(mode, Positions.Riddled, Square);
        // Set without a move once the board is stuck, so the record must reach the profile through
        // the end or the close itself.
        Logic.Score = Record;
        if (atTheOffer)
        {
            game.WaitForDialog(DialogName.GameOverRewardVideoDlg);
        }

        game.Relaunch();

        Assert.Equal(Record, mode == GameType.Classic ? UserData.Current.HighBasicScore : UserData.Current.HighScore);
    }

    [Fact]
    public void Only_a_press_on_a_row_of_a_running_game_is_reported_to_the_props()
    {
        using var game = Positions.Play(GameType.Classic, "", Dot);
        var rows = new List<object?>();
        MessageSystemManager.Instance.AddListener(EventMessageType.ClickCell, rows.Add);

        game.TapAt(Board.Instance.GetCellPos(5, 2));
        // Row 8 lies one past the last row, 7, and the third tap meets a paused game, so 5 is the
        // one row expected.
        game.TapAt(Board.Instance.GetCellPos(8, 2));
        Logic.State = GameLogic.GameState.Pause;
        game.TapAt(Board.Instance.GetCellPos(1, 2));

        Assert.Equal([5], rows);
    }
}
