/*
 * Plays rounds through a GameDriver and compares the events that the game reports with exact,
 * ordered lists. Each test launches its own game from a profile, waits for the ads, sets up a
 * board or a finished game, and acts on it by taps and drags. The coins, levels and scores in the
 * lists follow from the profile and from those steps, so a changed step changes the lists too.
 * EventsOf drops the one value that varies between runs, the play time.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class ServicesInPlayTests
{
    /// <summary>One more dot fits, and the big square nowhere.</summary>
    private static readonly string Chequered = string.Concat(Enumerable.Repeat("#.#.#.#.\n.#.#.#.#\n", 4));

    [Fact]
    public void A_lost_classic_game_reaches_the_ads_the_analytics_and_the_game_services()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Signing in comes before the round, as the achievements and the leaderboard read at the
        // end belong to the signed-in player.
        game.Tap("GameServices");
        game.Tap("SignIn");
        game.Tap("ConfirmSignIn");
        game.Back();
        game.WaitForAds();
        game.EnterMode(GameType.Classic, Chequered, [ShapeIds.Dot, ShapeIds.BigSquare], save => save.CurrentScore = 520);

        // The dot adds one point to the saved 520, which makes the 521 below. Only the big square
        // is left then, and it has no room, so the game is lost.
        game.Drag(slot: 0, toRow: 0, toCol: 0);
        game.Tap("NoThanks");
        Assert.True(game.CloseAd());
        game.Tap("Home");

        // The order counts: the ad of the lost game is logged before the score and the finish.
        Assert.Equal(
            [
                "play_level type=classic coin=1280 level=0",
                "watch_ad ad_type=interstitial game_type=classic level=0 place=level_fail",
                "game_score mode=classic score=521",
                "finish_level type=classic result=fail gain_coin=0 play_time level=0",
            ],
            EventsOf(game));

        game.Tap("GameServices");
        game.Tap("ShowAchievements");
        Assert.All(["2 / 27", "1 / 1000", "1 / 100"], progress => Assert.Contains(progress, game.Texts));
        game.Back();
        game.Tap("ShowLeaderboards");
        Assert.Contains("521", game.Texts);
    }

    [Fact]
    public void A_level_reports_its_continue_its_props_and_its_restart()
    {
        // With no refresh in stock, the tap on Refresh has to be paid for in coins.
        using var game = GameDriver.Launch(Profiles.Veteran(player => player.RefreshPropNum = 0));
        game.WaitForAds();
        game.EnterLostGame(GameType.Level);

        game.Tap("PayToContinue");
        game.Wait(2);
        game.Tap("Refresh");
        game.Tap("Settings");
        game.Tap("Restart");
        Assert.True(game.CloseAd());
        game.Wait(3);

        // Two payments of 80 take the coins from 1280 to 1120, which the second play_level shows.
        Assert.Equal(
            [
                "play_level type=level coin=1280 level=42",
                "spend_coin type=level from=fail_refresh num=80 level=42",
                "spend_coin type=level from=level_refresh num=80 level=42",
                "user_booster mode=level level=42 num=1 name=shuffle",
                "finish_level type=level result=quit gain_coin=0 play_time level=42",
                "watch_ad ad_type=interstitial game_type=level level=42 place=restart",
                "play_level type=level coin=1120 level=42",
            ],
            EventsOf(game));
    }

    [Fact]
    public void A_won_level_reports_its_milestone_and_the_ad_before_the_next()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(20));
        game.WaitForAds();
        game.EnterWonLevel();
        game.Wait(2);
        // The rating dialog has to be out of the way before Next is tapped.
        DialogManager.Instance.HideDialog(DialogName.RateDlg);

        game.Tap("Next");
        Assert.True(game.CloseAd());

        // The level number moves on before the ad: the win is reported for level 20, the ad after
        // it for level 21.
        Assert.Equal(
            [
                "play_level type=level coin=200 level=20",
                "finish_level type=level result=win gain_coin=0 play_time level=20",
                "watch_ad ad_type=interstitial game_type=level level=21 place=level_win",
                "play_level type=level coin=200 level=21",
            ],
            EventsOf(game));
        Assert.Equal(["pass_level_20"], game.ReportedEvents(AttributionJournal.FileName));
    }

    /// <summary>
    /// Each row is nine cells wide with only its first cell free, so one dot completes it. Five L
    /// in one clear finish both goals and four finish neither; three B finish theirs and two do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(".LLLLL###", "chain_breaker destroyer_i")]
    [InlineData(".LLLL####", "")]
    [InlineData(".BBB#####", "bomb_expert")]
    [InlineData(".BB######", "")]
    public void Broken_obstacles_earn_their_achievements(string row, string earned)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.SignIn();
        game.EnterMode(GameType.Advance, row, [ShapeIds.Dot, ShapeIds.Dot]);

        game.Drag(slot: 0, toRow: 0, toCol: 0);
        game.Wait(1);

        // Progress is read from the file, so it must be saved first.
        App.Get<StandIns>().Save();
        var record = JsonElement.Parse(game.Host.Files.Read(HeadlessHost.PathOf(LocalGameServices.FileName)));
        var progress = record.GetProperty("progress").EnumerateObject().ToDictionary(at => at.Name, at => at.Value.GetInt32());
        (string Id, int Steps)[] goals = [("bomb_expert", 1), ("chain_breaker", 1), ("destroyer_i", 5)];
        // An id without progress counts as 0 and matches no goal. The ids are joined in the order
        // of the goals array, which the expected strings must follow.
        Assert.Equal(earned, string.Join(' ', goals.Where(goal => progress.GetValueOrDefault(goal.Id) == goal.Steps)
            .Select(goal => goal.Id)));
        Assert.Equal(1, progress["collector"]);
    }

    /// <summary>
    /// Turns a part such as "play_time=12.5" into a bare "play_time".
    /// </summary>
    private static IEnumerable<string> EventsOf(GameDriver game) =>
        game.ReportedEvents().Select(sent => Regex.Replace(sent, @"play_time=\S+", "play_time"));
}
