/*
 * Checks the rules that decide whether an interstitial may be shown, and what the ad service is
 * asked for at start-up. The rule tests launch a game with a chosen player and query GameAdLogic
 * directly, without showing an ad. The start-up test compares the ordered requests of a scripted
 * service instead.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class AdPolicyTests
{
    /// <summary>
    /// In seconds, and far beyond the 90-second wait tested below, so the interval cannot be what
    /// refuses an ad.
    /// </summary>
    private const int LongAgo = 100_000;

    /// <summary>
    /// Groups 0 and -1 begin at level 8, group 1 at 12 and group 3 at 16. In group 2 the in-game
    /// and return ads each wait 90 seconds on their own timer, so 89 refuses and 90 allows; group 3
    /// has no wait in game. A last ad stamped 60 seconds in the future also refuses.
    /// </summary>
    [Theory]
    [InlineData(0, 7, LongAgo, LongAgo, false, false, false)]
    [InlineData(0, 8, LongAgo, LongAgo, false, true, true)]
    [InlineData(-1, 8, LongAgo, LongAgo, false, true, true)]
    [InlineData(1, 11, LongAgo, LongAgo, false, false, false)]
    [InlineData(1, 12, LongAgo, LongAgo, false, true, true)]
    [InlineData(2, 20, 89, 90, false, false, true)]
    [InlineData(2, 20, 90, 89, false, true, false)]
    [InlineData(3, 15, 0, 0, false, false, false)]
    [InlineData(3, 16, 0, 0, false, true, false)]
    [InlineData(0, 20, -60, -60, false, false, false)]
    [InlineData(3, 40, LongAgo, LongAgo, true, false, false)]
    public void Interstitials_go_by_group_level_interval_and_the_ad_free_switch(
        int group, int level, int sinceInGameAd, int sinceReturnAd, bool adFree, bool inGame, bool onReturn)
    {
        var profile = Profiles.AtLevel(level, player => (player.Group, player.RemoveAdPurchased) = (group, adFree));
        using var game = GameDriver.Launch(profile, arrange: host => host.Ads = new() { IsInterstitialReady = true });
        Preferences.SetInt("LastAdDisplayTime", TimeManager.Timestamp() - sinceInGameAd);
        Preferences.SetInt("LastAppResumeAdTime", TimeManager.Timestamp() - sinceReturnAd);

        Assert.Equal(inGame, GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: false));
        Assert.Equal(onReturn, GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: true));

        // The player and times stay as they were, so a row allowed above is now refused for want
        // of a ready ad.
        game.Host.Ads!.IsInterstitialReady = false;
        Assert.False(GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: false));
    }

    /// <summary>
    /// Tutorial step 3 allows the ad even at level 1, where the groups above would still be refused
    /// theirs.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(8, true, false)]
    public void A_lost_board_brings_an_interstitial_once_the_tutorial_is_done(int tutorial, bool adFree, bool allowed)
    {
        using var game = GameDriver.Launch(
            Profiles.AtLevel(1, player => (player.TutorialProgress, player.RemoveAdPurchased) = (tutorial, adFree)));

        Assert.Equal(allowed, GameAdLogic.IsShowRetryGameInterstitial());
    }

    [Theory]
    [InlineData(false, false, "Start 00000001,LoadBanner,LoadInterstitial")]
    [InlineData(true, true, "Start 00000002,LoadInterstitial")]
    public void The_service_starts_with_its_stores_key_and_loads_no_banner_for_an_ad_free_player(
        bool otherStore, bool adFree, string requests)
    {
        var ads = new ScriptedAds();
        using var game = GameDriver.Launch(
            Profiles.Veteran(player => player.RemoveAdPurchased = adFree),
            arrange: host => (host.Ads, host.Settings) = (ads, host.Settings with { IsForOtherStore = otherStore }));
        // Launching sends just the start request; the loads follow during the next 3 seconds.
        Assert.Single(ads.Requests);

        game.Wait(3);

        Assert.Equal(requests.Split(','), ads.Requests);
        Assert.Equal(otherStore ? "Amazon" : "GooglePlay", GlobalVariables.Channel);
    }
}
