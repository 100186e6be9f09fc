/*
 * Feeds scripted ad events to the ad manager and checks payments, sound, counters and stored
 * revenue. The scripted service records the requests it gets, while the test raises the events
 * that answer them, so their order, repeats and failures are under its control. A message listener
 * or a continuation shows when the manager considers an ad finished.
 */
using Quorvane.Plankwise.Desktop;
using static Quorvane.AdEventKind;

namespace Quorvane.Plankwise.Tests;

/// <summary>What the game makes of the ad service's events, however they come.</summary>
public sealed class AdEventTests : IDisposable
{
    private const AdEventKind Opened = RewardedVideoAdOpened;
    private const AdEventKind Rewarded = RewardedVideoAdRewarded;
    private const AdEventKind Closed = RewardedVideoAdClosed;

    private readonly ScriptedAds ads = new() { IsInterstitialReady = true, IsRewardedVideoAvailable = true };
    private readonly GameDriver game;

    public AdEventTests() => game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = ads);

    private bool MusicIsAudible => game.Host.Speakers.Audible.Contains(AudioManager.BackgroundMusic);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reward and close may come in either order or repeatedly, and a payment needs both. The first
    /// column is the payment per video: Opened, Closed, Rewarded pays 1, while Opened, Closed pays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, Opened, Rewarded, Closed)]
    [InlineData(1, Opened, Closed, Rewarded)]
    [InlineData(1, Opened, Rewarded, Rewarded, Closed, Closed, Rewarded)]
    [InlineData(0, Opened, Closed)]
    [InlineData(0, RewardedVideoAdShowFailed)]
    public void A_video_pays_once_and_only_when_it_was_both_rewarded_and_closed(int payments, params AdEventKind[] events)
    {
        var paid = new List<object?>();
        MessageSystemManager.Instance.AddListener(EventMessageType.WatchAdsFinishEvent, paid.Add);

        // The second showing proves that events left over from the first, such as a late repeated
        // reward, neither block nor add a payment.
        for (var video = 1; video <= 2; video++)
        {
            QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.ShopCoin);
            // The music stops on the request itself, before an opened event has arrived.
            Assert.Equal(("ShowRewardedVideo ShopCoin", false), (ads.Requests[^1], MusicIsAudible));
            ads.Raise(events);

            Assert.Equal(Enumerable.Repeat<object?>(WatchAdsType.ShopCoin, payments * video), paid);
            // WatchVideo rises with each showing, even one that failed or paid nothing.
            Assert.Equal((video, true), (UserData.Current.WatchVideo, MusicIsAudible));
        }
    }

    [Theory]
    [InlineData(InterstitialAdOpened, InterstitialAdClosed)]
    [InlineData(InterstitialAdShowFailed)]
    public void The_game_goes_on_when_an_interstitial_is_closed_or_fails(params AdEventKind[] events)
    {
        var continued = 0;
        QuorvaneAdManager.Instance.ShowInterstitial("test", continuation: () => continued++);
        Assert.Equal((0, false), (continued, MusicIsAudible));

        ads.Raise(events);

        // A failed showing ends like a closed one: the continuation runs once, the music returns
        // and the next ad is requested.
        Assert.Equal((1, true, "LoadInterstitial"), (continued, MusicIsAudible, ads.Requests[^1]));
        Assert.Equal((1, 1), (UserData.Current.WatchAd, UserData.Current.WatchInterstitial));
        Assert.Equal(TimeManager.Timestamp(), Preferences.GetInt("LastAdDisplayTime"));
        // The interval for ads on return to the game has its own key, which an ad shown during
        // play must not touch.
        Assert.False(Preferences.HasKey("LastAppResumeAdTime"));
    }

    [Fact]
    public void With_no_ad_ready_the_game_goes_on_at_once_and_nothing_is_muted_or_counted()
    {
        (ads.IsInterstitialReady, ads.IsRewardedVideoAvailable) = (false, false);
        var continued = false;

        QuorvaneAdManager.Instance.ShowInterstitial("test", continuation: () => continued = true);
        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.FreeGift);

        Assert.Equal((true, true, 0), (continued, MusicIsAudible, UserData.Current.WatchAd));
        Assert.Equal("LoadInterstitial", ads.Requests[^1]);
        Assert.True(GlobalVariables.ResumeFromDesktop);
    }

    [Fact]
    public void Revenue_adds_up_across_launches_and_is_reported_from_a_cent()
    {
        // Twice 0.004 gives 0.008, which is under a cent and must survive the relaunch; 0.003 more
        // makes 0.011, which is reported and empties the cache. An impression without revenue adds
        // nothing to the sum.
        Earn(0.004);
        Earn(null);
        Earn(0.004);
        game.Relaunch();
        Earn(0.003);

        var events = game.ReportedEvents(CrashJournal.FileName);
        const string Parameters = "ad_platform=ironSource ad_source=net ad_format=banner ad_unit_name=main currency=USD";
        Assert.Equal([$"Ad_Impression_Revenue {Parameters} value=0.004", $"ad_impression {Parameters}"], events.Skip(1).Take(2));
        Assert.Matches(@"^Total_Ads_Revenue_001 value=0\.011\d* currency=USD$", events[^1]);
        Assert.Equal((9, 0), (events.Count, Preferences.GetFloat("TaichiTroasCache")));

        void Earn(double? dollars) =>
            ads.Raise(new AdEvent(ImpressionSuccess) { Impression = new("net", "banner", "main", dollars) });
    }
}
