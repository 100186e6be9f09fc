/*
 * Checks how scores and counters turn into achievement and leaderboard reports, and what the
 * game's own pages and pop-ups then show. Some tests compare the ordered reports of a listening
 * service; the others drive a launched veteran game through sign-in, sign-out and relaunch.
 * GameServices is static, so each test relies on the game that the field launches before it and
 * that Dispose ends.
 */
using static Quorvane.SocialPlatformAchievementConfig;

namespace Quorvane.Plankwise.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A report is a step with a percentage, where 0 reveals the step without unlocking it. A score
    /// of 500 lands exactly on regular, so the next step, advanced, is revealed just before regular
    /// is unlocked; 199 reaches nothing.
    /// </summary>
    [Theory]
    [InlineData(199, "")]
    [InlineData(500, "novice 100, advanced 0, regular 100")]
    [InlineData(5000, "novice 100, regular 100, advanced 100, expert 100, master 100")]
    public void A_score_unlocks_the_steps_it_reaches_and_an_exact_one_reveals_the_next(int score, string reports)
    {
        var service = ListeningGameServices.Listen();

        GameServices.UnlockLadder(ClassicnNormalAchievements, score);

        Assert.Equal(reports, string.Join(", ", service.Reports));
    }

    [Fact]
    public void The_fifth_continue_counts_for_every_step_and_reveals_the_second()
    {
        var service = ListeningGameServices.Listen();

        // The second step is revealed before its own count is added; the third is counted without
        // being revealed.
        GameServices.IncrementLadder(UseContinue, counter: 5);

        Assert.Equal(
            ["never_say_never +1", "never_say_never_ii 0", "never_say_never_ii +1", "never_say_never_iii +1"], service.Reports);
    }

    [Fact]
    public void Progress_and_best_scores_count_only_while_signed_in_and_outlast_the_run()
    {
        // The 900 before sign-in and the 700 after sign-out must leave no trace, so the two games
        // counted are those with 300 and 450.
        Report(score: 900);
        game.SignIn();
        Report(score: 300);
        Report(score: 450);
        game.Relaunch();
        Assert.True(GameServices.IsSignedIn);
        GameServices.SignOut();
        Report(score: 700);
        game.Relaunch();
        Assert.False(GameServices.IsSignedIn);

        GameServices.ShowAchievements();
        Assert.Contains("2 / 100", game.Texts);
        Assert.Equal((true, false), (game.Shows("Regular"), game.Shows("Expert")));
        game.Back();

        GameServices.ShowLeaderboards();
        var scores = Scenes.Find("BestScoresScreen")!.FindAll<Label>().Where(label => label.Owner.Name == "Score");
        Assert.Equal(["450", "300", "–"], scores.Take(3).Select(label => label.Text));

        static void Report(int score)
        {
            GameServices.Increment(achievement_games_played);
            GameServices.UnlockLadder(ClassicnNormalAchievements, score);
            GameServices.ReportScore(leaderboard_classic, score);
        }
    }

    [Fact]
    public void A_declined_sign_in_changes_nothing()
    {
        // Starting from null tells a refusal that was answered from a callback that never ran.
        bool? answer = null;
        GameServices.SignIn(success => answer = success);

        game.Back();

        Assert.Equal((false, false, false), (answer, GameServices.IsSignedIn, UserData.Current.GameCenterLogined));
    }

    [Fact]
    public void Each_achievement_pops_up_once_and_in_its_turn()
    {
        game.SignIn();
        GameServices.UnlockLadder(AdvancedNormalAchievements, 900);
        // The repeat must queue nothing: Rookie is up after 1 second, Challenger after 4, and by 7
        // no pop-up is left.
        GameServices.UnlockLadder(AdvancedNormalAchievements, 900);

        game.Wait(1);
        Assert.Equal((true, false), (game.Shows("Rookie"), game.Shows("Challenger")));
        game.Wait(3);
        Assert.Equal((false, true), (game.Shows("Rookie"), game.Shows("Challenger")));
        game.Wait(3);
        Assert.False(game.Shows("Achievement unlocked!"));
    }

    [Fact]
    public void Start_up_has_no_running_game_and_reports_nothing()
    {
        var service = new ListeningGameServices();
        UserData.Current.GameCenterLogined = true;
        // The service is registered as part of the relaunch, because start-up itself is what it
        // has to hear.
        game.Host.RegisterServices = () => App.Register<IGameServices>(service);

        game.Relaunch();

        Assert.Equal(["activated"], service.Reports);
    }
}
