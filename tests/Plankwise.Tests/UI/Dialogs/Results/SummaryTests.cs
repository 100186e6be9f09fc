/*
 * Covers the summary after an endless game: the score that counts up, the saved records and
 * counters, the streaks, the moment a rating falls due and the offer to unlock Advance. The tests
 * lose a game with a given score and read the dialog, the saved profile or GlobalVariables. Those
 * that play several games in one launch go home in between, so that the streaks carry over.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SummaryTests
{
    /// <summary>
    /// One point above the old best of 2460 brings the best-score dialog, while equalling it brings
    /// the plain one. Advance is measured against its own best of 1310.
    /// </summary>
    [Theory]
    [InlineData(GameType.Classic, 2461, DialogName.BestScoreDlg, "2460", 2461, 1310)]
    [InlineData(GameType.Classic, 2460, DialogName.GameWinDlg, "2460", 2460, 1310)]
    [InlineData(GameType.Advance, 1500, DialogName.BestScoreDlg, "1310", 2460, 1500)]
    public void The_summary_counts_up_beside_the_old_best_and_a_crash_loses_nothing(
        GameType mode, int score, string dialog, string shownBest, int classicBest, int advanceBest)
    {
        using var game = Launch(Profiles.Veteran());
        game.EnterLostGame(mode, score);
        // Read at once, before the count has moved; after 2.5 seconds it must have reached the
        // score.
        Assert.Equal("0", TextOf(game, dialog, "Score"));
        game.Wait(2.5f);
        // "HighScore" keeps the best from before this game, even when the score has beaten it.
        Assert.Equal(($"{score}", shownBest), (TextOf(game, dialog, "Score"), TextOf(game, dialog, "HighScore")));

        // The records must be saved when the summary appears, as nothing can be stored during a
        // kill.
        game.Relaunch(killed: true);

        var profile = UserData.Current;
        Assert.Equal((classicBest, advanceBest, 1), (profile.HighBasicScore, profile.HighScore, profile.TotalPlayedGames));
        Assert.Equal(1, mode == GameType.Classic ? profile.PlayNormalCount : profile.PlayAdvancedCount);
    }

    [Fact]
    public void Streaks_count_from_their_very_limits_and_a_middling_score_ends_both()
    {
        using var game = Launch(Profiles.Veteran());
        // Each tuple holds a score and both streaks after it. 300 and 900 build the good one to 2,
        // 100 clears it and starts the poor one, 0 makes that 2, and 101 clears both. 299 is still
        // too low to start a good one.
        foreach (var (score, good, poor) in new[] { (300, 1, 0), (900, 2, 0), (100, 0, 1), (0, 0, 2), (101, 0, 0), (299, 0, 0) })
        {
            game.EnterLostGame(GameType.Classic, score);
            Assert.Equal((good, poor), (GlobalVariables.MoreThan300Score, GlobalVariables.LessThan100Score));
            game.Tap("Home");
        }
    }

    /// <summary>Classic and Advance games alike, and only the fifth of them in a row earns the streak's achievement.</summary>
    [Theory]
    [InlineData(300, "good_luck")]
    [InlineData(100, "get_some_sleep")]
    public void The_fifth_game_of_a_streak_earns_its_achievement(int score, string achievement)
    {
        using var game = Launch(Profiles.Veteran());
        var service = ListeningGameServices.Listen();
        for (var played = 1; played <= 5; played++)
        {
            // Odd games are Classic and even ones Advance, so the streak has to run across both
            // modes.
            game.EnterLostGame(played % 2 == 0 ? GameType.Advance : GameType.Classic, score);
            // Comparing with played == 5 also fails the test if the achievement comes too early.
            Assert.Equal(played == 5, service.Reports.Contains($"{achievement} 100"));
            game.Tap("Home");
        }
    }

    /// <summary>A rating is due from the fifth game that is lost, if that game scored at least 50.</summary>
    [Theory]
    [InlineData(3, 400, false)]
    [InlineData(4, 50, true)]
    [InlineData(4, 49, false)]
    [InlineData(9, 50, true)]
    public void A_rating_falls_due_at_the_fifth_game_over_that_scores_fifty(int gamesBefore, int score, bool due)
    {
        // The lost game adds one: 4 becomes 5 and is due with 50 points but not with 49, and 9
        // becomes 10 and is due as well.
        using var game = Launch(Profiles.Veteran(profile => profile.TimesOfGameOver = gamesBefore));
        game.EnterLostGame(GameType.Classic, score);

        Assert.Equal((due, gamesBefore + 1), (GlobalVariables.IfPopUpRate, UserData.Current.TimesOfGameOver));
    }

    [Fact]
    public void Escape_closes_the_shop_above_the_summary_and_only_then_retries()
    {
        using var game = Launch(Profiles.Veteran());
        game.EnterLostGame(GameType.Classic);
        game.Tap("Shop");

        // The shop lies on top, so the first press may close only that; the second reaches the
        // summary and starts a new game.
        game.Back();
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Shows(DialogName.ShopDlg), game.Shows(DialogName.GameWinDlg)));

        game.Back();
        game.Wait(2);
        Assert.Equal((GameLogic.GameState.Run, 0), (GameLogic.Instance.State, GameLogic.Instance.Score));
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    [Theory]
    [InlineData(0, 999, false, false)]
    [InlineData(0, 1000, false, true)]
    [InlineData(1200, 40, false, true)]
    [InlineData(1200, 1500, true, false)]
    public void Advance_is_offered_while_it_is_earned_and_still_locked(int best, int score, bool unlocked, bool offered)
    {
        // Either the old best or the new score can earn the offer: 1000 is enough and 999 is not,
        // and a best of 1200 still counts after a game of 40. Once the mode is unlocked, there is
        // no offer.
        using var game = Launch(Profiles.AtLevel(11, p => (p.HighBasicScore, p.AdvancedGameModeUnlocked) = (best, unlocked)));
        game.EnterLostGame(GameType.Classic, score);
        Assert.Equal(offered, game.Shows("UnlockAdvance"));
    }

    [Theory]
    [InlineData("UnlockAdvance", false)]
    [InlineData("Home", true)]
    public void The_unlock_notice_ends_at_home_with_Advance_ready_to_play(string button, bool leftByEscape)
    {
        using var game = Launch(Profiles.AtLevel(11));
        game.EnterLostGame(GameType.Classic, score: 1000);
        // "Home" leads to the same notice, so a player who passes over the offer still learns of
        // the unlocking.
        game.Tap(button);
        Assert.Contains(LanguageManager.GetString("#unlock_new"), game.Texts);

        if (leftByEscape)
        {
            game.Back();
        }
        else
        {
            game.Tap("Ok");
        }

        // The mode is unlocked some time after the notice closes, so the test waits for it before
        // tapping "Advance".
        game.WaitUntil(() => UserData.Current.AdvancedGameModeUnlocked);
        game.Tap("Advance");
        game.WaitUntil(() => Scenes.Active == SceneName.Game && GlobalVariables.GameType == GameType.Advance);
    }

    /// <summary>With no ads there is no continue offer, so a lost board leads straight to the summary.</summary>
    private static GameDriver Launch(UserData profile) =>
        GameDriver.Launch(profile, arrange: host => host.Ads = new ScriptedAds());

    /// <summary>
    /// Both summary dialogs are found as GameWinDlg, and the name of the owner tells them apart.
    /// Single throws if the dialog or the label is missing or there twice.
    /// </summary>
    private static string TextOf(GameDriver game, string dialog, string label) =>
        game.Showing<GameWinDlg>().Single(shown => shown.Owner.Name == dialog).Owner
            .FindAll<Label>().Single(found => found.Owner.Name == label).Text;
}
