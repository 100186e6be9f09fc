/*
 * Checks how the goal bar counts what a move collects or scores, and how that decides the level.
 * Each test lays out a board in which one dragged piece fills the last gap of a row, then reads
 * the counts before and after the gems have flown to the bar. The counts change with the move
 * itself; the flight only brings the sounds and the final win.
 */
using static Quorvane.Plankwise.Tests.LevelGames;
using static Quorvane.Plankwise.Tests.Positions;

namespace Quorvane.Plankwise.Tests;

public sealed class GoalBarTests
{
    [Fact]
    public void Play_stops_with_the_last_gem_and_the_level_is_won_when_it_lands_even_through_a_kill_all()
    {
        using var game = Enter(CollectLevel(("RedDiamond", 3), ("Chain", 1), ("NoSuchThing", 4)), "rrrc###.");
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        Assert.Equal(GameLogic.GameState.Over, GameLogic.Instance.State);
        // The unknown goal is dropped from the data, so it cannot keep the level from being won.
        Assert.Equal(new Dictionary<string, int> { ["RedDiamond"] = 0, ["Chain"] = 0 }, GoalBar.GetCollectData());

        // Even with the flight animations killed, the gems must still be counted as landed and the
        // win must follow.
        Tween.KillAll();
        game.WaitUntil(() => game.TimesPlayed("collected") == 2);
        Assert.Equal(1, game.TimesPlayed("goal_complete"));
        Assert.True(LevelManager.Instance.GameOver);

        game.WaitUntil(() => UserData.Current.Level == 13, seconds: 1);
        Assert.Equal((2, 1), (game.TimesPlayed("goal_complete"), game.TimesPlayed("collection_fly")));
    }

    [Fact]
    public void A_mailbox_gives_mail_and_stays_and_a_double_chain_counts_only_when_it_opens()
    {
        using var game = Enter(CollectLevel(("Mail", 5), ("Chain", 5)), "m.......\n#C#c###.");
        game.Drag(slot: 0, toRow: 0, toCol: 7);

        // The filled row turns the double chain C into a single c, and the single chain c into a
        // plain block. Only the latter counts, so Chain goes from 5 to 4. The mailbox next to the
        // row gives one mail and stays on the board.
        Assert.EndsWith("m.......\n.c.#....", game.Snapshot().Board);
        Assert.Equal((4, 4), (GoalBar.GetCollectRemainNum("Mail"), GoalBar.GetCollectRemainNum("Chain")));
    }

    [Fact]
    public void Gems_in_flight_are_saved_as_collected_and_do_not_follow_the_player_out()
    {
        using var game = Enter(CollectLevel(("BlueDiamond", 9)), "#.......\nbbbb###.");
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        // Saved while the four gems are still in the air, so the file must already hold 9 - 4 = 5.
        LevelManager.Instance.SaveLevel(GameType.Level);
        game.LeaveAtOnce();
        Assert.DoesNotContain(Scenes.Objects, found => found.Name == "FlyingElement");

        game.EnterMode(GameType.Level);
        Assert.Equal(5, GoalBar.GetCollectRemainNum("BlueDiamond"));
        Assert.Contains("5", game.Texts);
    }

    [Fact]
    public void A_score_beyond_the_goal_wins_at_once_and_shows_as_the_goal()
    {
        using var game = Enter(ScoreLevel(8), "#######.");
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        Assert.True(GoalBar.IsLevelWin(GoalMode.Score));

        game.Wait(0.5f);
        // The score passes 8, but the number shown stops at the goal and the bar at full.
        Assert.Equal((8, "8", 1), (GoalBar.GetLevelScore(), GoalBar.CurrentScoreText.Text, GoalBar.ScoreBar.Fill));
    }
}
