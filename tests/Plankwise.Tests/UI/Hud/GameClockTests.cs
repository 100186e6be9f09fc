/*
 * Checks the countdown of levels with a time limit, both as text and as the thing that ends the
 * game. LevelGames supplies the levels and Positions the boards, and the driver then lets about a
 * minute of game time pass. The tests look at what may hold the clock, such as the settings, a
 * piece in the hand or a pause, and make sure that such a hold ends with its cause.
 */
using static Quorvane.Plankwise.Tests.LevelGames;
using static Quorvane.Plankwise.Tests.Positions;

namespace Quorvane.Plankwise.Tests;

public sealed class GameClockTests
{
    private static bool IsOver => GameLogic.Instance.State == GameLogic.GameState.Over;

    /// <summary>
    /// Minutes run on past 99 and are not turned into hours: 6001 seconds are 100 minutes and 1
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(6001, "100:01")]
    public void Time_shows_as_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, GameClock.Format(seconds));

    [Fact]
    public void A_coin_level_counts_coins_up_holds_for_the_settings_and_ends_a_second_after_zero()
    {
        using var game = Enter(CollectLevel(("Coin", 0)), "oo#####.");
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        // With a goal of zero the number goes up, so the two coins in the completed row read as 2.
        Assert.Equal(2, GoalBar.GetCollectRemainNum("Coin"));

        game.Tap("Settings");
        var held = GameSceneUIManager.Instance.Countdown;
        game.Wait(5);
        Assert.Equal(held, GameSceneUIManager.Instance.Countdown);
        Assert.False(game.Shows("CheckMark"));

        game.Back();
        game.WaitUntil(() => game.Shows("00:00"), seconds: 62);
        // The game may end only about a second after the display reaches zero, so it is checked on
        // both sides of that second.
        game.Wait(0.9f);
        Assert.False(IsOver);
        game.Wait(0.2f);
        Assert.True(IsOver);
    }

    [Fact]
    public void The_clock_waits_for_a_piece_in_the_hand_but_not_for_a_drag_that_was_broken_off()
    {
        using var game = Enter(CollectLevel(("Coin", 0)), "#.......");
        game.Hold(slot: 0, overRow: 3, overCol: 3);
        game.Wait(65);
        Assert.False(IsOver);

        // Resizing breaks the drag off. The time ran out long ago, so the game must end as soon as
        // the piece is no longer held.
        game.Resize(600, 1000);
        game.Wait(1);
        Assert.True(IsOver);
    }

    [Fact]
    public void One_games_clock_neither_holds_nor_ends_the_next()
    {
        using var game = Enter(CollectLevel(("Coin", 0)), "#.......");
        // Left paused on purpose: the next game must count down from its own start all the same.
        GameSceneUIManager.Instance.Pause();
        game.LeaveAtOnce();
        game.EnterMode(GameType.Level);
        game.Wait(3);
        Assert.InRange(GameSceneUIManager.Instance.Countdown, 55, 58);

        game.UseLevel(ScoreLevel(500));
        GameLogic.Instance.RetryLevel(showTutorial: false, restartTime: 0);
        // Longer than the coin level's clock, which would end this score level if it were still
        // running.
        game.Wait(65);
        Assert.False(IsOver || game.Shows("Countdown"));
    }
}
