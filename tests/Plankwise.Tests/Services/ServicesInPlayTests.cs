using System.Text.RegularExpressions;

namespace Quorvane.Plankwise.Tests;

public sealed class ServicesInPlayTests
{
    /// <summary>One more dot fits, and the big square nowhere.</summary>
    private static readonly string Chequered = string.Concat(Enumerable.Repeat("#.#.#.#.\n.#.#.#.#\n", 4));

    [Fact]
    public void A_lost_classic_game_reaches_the_ads_the_analytics_and_the_game_services()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.Tap("GameServices");
        game.Tap("SignIn");
        game.Tap("ConfirmSignIn");
        game.Back();
        game.WaitForAds();
        game.EnterMode(GameType.Classic, Chequered, [ShapeIds.Dot, ShapeIds.BigSquare], save => save.CurrentScore = 520);

        game.Drag(slot: 0, toRow: 0, toCol: 0);
        game.Tap("NoThanks");
        Assert.True(game.CloseAd());
        game.Tap("Home");

        Assert.Equal(
            [
                "play_level type=classic coin=1280 level=0",
                "watch_ad ad_type=interstitial game_type=classic level=0 place=level_fail",
                "game_score mode=classic score=521",
                "finish_level type=classic result=fail gain_coin=0 play_time level=0",
            ],
            game.ReportedEvents().Select(sent => Regex.Replace(sent, @"play_time=\S+", "play_time")));

        game.Tap("GameServices");
        game.Tap("ShowAchievements");
        Assert.All(["2 / 27", "1 / 1000", "1 / 100"], progress => Assert.Contains(progress, game.Texts));
        game.Back();
        game.Tap("ShowLeaderboards");
        Assert.Contains("521", game.Texts);
    }
}
