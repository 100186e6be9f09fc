/*
 * Plays levels to a win, a stopped clock or a failed load and checks what reaches the profile.
 * UseLevel or Assets.Write puts a level in place before EnterMode loads it, optionally with a
 * board, a tray and an altered save; drags, a Bot or the clock then end it. Relaunch closes the
 * game, or kills it on request, so checks after it see what was stored.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class LevelPlayTests
{
    /// <summary>
    /// The level that Profiles.Veteran starts on; a win must move it to 43.
    /// </summary>
    private const int VeteranLevel = 42;

    [Theory]
    [InlineData(GoalMode.Score, "closed at once")]
    [InlineData(GoalMode.Collect, "closed at once")]
    [InlineData(GoalMode.Collect, "left at once")]
    [InlineData(GoalMode.Score, "minimised")]
    [InlineData(GoalMode.Collect, "killed at the dialog")]
    public void A_won_level_counts_exactly_once(GoalMode goal, string then)
    {
        var level = goal == GoalMode.Score ? Positions.ScoreLevel(10) : Positions.CollectLevel(("RedDiamond", 1));
        using var game = Positions.Play(level, ".r######", Dot, Dot);
        // The Dot fills the hole in the top row, which clears the row for its score and takes the
        // one RedDiamond, so either goal is met by one drop.
        game.Drag(slot: 0, toRow: 0, toCol: 0);
        Assert.Equal(GameLogic.GameState.Over, GameLogic.Instance.State);
        // "closed at once" has no case here, as it goes straight to the relaunch.
        switch (then)
        {
            case "left at once":
                // A save asked for after the win must not leave a game that could be resumed and
                // won again.
                LevelManager.Instance.SaveLevel(GameType.Level);
                SceneTransManager.Instance.SwitchTo(SceneName.Main);
                game.Wait(3);
                Assert.False(DialogManager.Instance.IsDialogShowing());
                break;
            case "minimised":
                game.Minimise();
                game.WaitForDialog(DialogName.LevelWinDlg);
                // The dialog still stands for the level just won, even if the minimise has already
                // stored 43.
                Assert.False(game.Shows($"Level {VeteranLevel + 1}"));
                break;
            case "killed at the dialog":
                game.WaitForDialog(DialogName.LevelWinDlg);
                break;
        }

        game.Relaunch(killed: then != "closed at once");
        Assert.Equal(VeteranLevel + 1, UserData.Current.Level);
        Assert.False(game.Host.Files.Exists(GameDriver.SavedGamePath(GameType.Level)));
    }

    [Fact]
    public void A_first_launch_plays_through_the_tutorial_boards_into_the_first_levels()
    {
        using var game = GameDriver.Launch();
        var bot = new Bot(game);
        for (var level = 1; level <= 3; level++)
        {
            bot.Play();
            game.WaitForDialog(DialogName.LevelWinDlg);
            Assert.Equal(level + 1, UserData.Current.Level);
            game.Tap("Next");
        }
    }

    [Fact]
    public void A_day_is_recorded_as_solved_once()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.UseLevel(Positions.ScoreLevel(1), GameType.DailyPuzzle);
        for (var time = 0; time < 2; time++)
        {
            game.EnterMode(GameType.DailyPuzzle);
            new Bot(game).Play();
            game.WaitForDialog(DialogName.LevelWinDlg);
            // The second win is played on the stored profile, where the day is already listed, and
            // must not add it again.
            game.Relaunch();
        }

        Assert.Equal([16], UserData.Current.DailyPuzzleDone);
        Assert.Equal(VeteranLevel, UserData.Current.Level);
    }

    [Fact]
    public void A_coin_level_is_won_by_a_full_board_and_keeps_its_coins_if_the_window_closes_first()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.UseLevel(Positions.CollectLevel(("Coin", 0)));
        // Seven coins are put into the saved game; the goal of 0 sets no number to reach.
        game.EnterMode(GameType.Level, Positions.Riddled, [Dot, Square], save => save.CollectData!["Coin"] = 7);
        game.Drag(slot: 0, toRow: 0, toCol: 3);

        game.Relaunch();
        game.EnterMode(GameType.Level);
        game.WaitForDialog(DialogName.LevelWinDlg);

        Assert.Equal((7, VeteranLevel + 1), (LevelManager.Instance.GetCollectCoinNum(), UserData.Current.Level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_that_runs_out_waits_for_the_piece_in_hand(bool dropped)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.UseLevel(Positions.CollectLevel(("Coin", 0)));
        game.EnterMode(GameType.Level, "#", [Dot, Dot], save => save.Countdown = 2);
        // Over column 1 the Dot has a free cell, over column 0 it meets the block, so the release
        // scores 1 or 0.
        var pointer = game.Hold(slot: 0, overRow: 0, overCol: dropped ? 1 : 0);
        // Twice the two seconds on the clock, yet the game must still run because the piece is
        // held.
        game.Wait(4);
        Assert.Equal(GameLogic.GameState.Run, GameLogic.Instance.State);

        game.Release(pointer);

        Assert.Equal((GameLogic.GameState.Over, dropped ? 1 : 0), (GameLogic.Instance.State, game.Snapshot().Score));
    }

    [Theory]
    [InlineData(null, "关卡文件不存在：")]
    [InlineData("{ \"Rows\": ", "malformed")]
    [InlineData("""{ "Rows": 10, "Cols": 10 }""", "not support size: 10, 10")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "Data": [{ "ElementIdList": [99] }] }""", "does not exist")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "ShapeIdList": [99] }""", "does not exist")]
    public void A_level_that_cannot_be_played_gives_a_message_and_returns_home(string? file, string error)
    {
        // Level 999 has no file; the other cases overwrite level 5's file with a bad one.
        using var game = GameDriver.Launch(Profiles.AtLevel(file == null ? 999 : 5));
        if (file != null)
        {
            Assets.Write(LevelUtil.GetLevelPath(0, 5), System.Text.Encoding.UTF8.GetBytes(file));
        }

        game.EnterMode(GameType.Level);

        Assert.Contains(error, Assert.Single(game.Host.Log.TakeErrors()));
        Assert.True(game.Shows("This level could not be loaded."));
        game.Tap("OK");
        Assert.Equal(SceneName.Main, Scenes.Active);
    }

    [Fact]
    public void A_group_without_its_own_file_plays_group_zeros_level()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(3, profile => profile.Group = 2));
        game.UseLevel(Positions.ScoreLevel(123));

        Assert.Equal(123, LevelManager.Instance.LoadLevel(2, 3, loadOtherGroup: true)?.Score);
        Assert.Null(LevelManager.Instance.LoadLevel(2, 3, loadOtherGroup: false));
        // The two calls log one error together, so a level found in group 0 is not reported as
        // missing as well.
        Assert.Single(game.Host.Log.TakeErrors());
    }
}
