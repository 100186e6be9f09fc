/*
 * Exercises the ads that the game draws itself when the host is given no ad service: video,
 * interstitial and banner. The constructor waits until ads can be shown and listens for rewards; a
 * test then asks the ad manager for an ad and drives time, Back and taps. Game time stands still
 * under a video while the driver's waits go on, so the length of an ad can be measured from
 * outside.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class PlaceholderAdTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());
    private readonly List<object?> paid = [];

    public PlaceholderAdTests()
    {
        game.WaitForAds();
        MessageSystemManager.Instance.AddListener(EventMessageType.WatchAdsFinishEvent, paid.Add);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_stops_the_game_and_pays_only_if_it_is_watched_to_the_end()
    {
        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.ShopCoin);
        // The clock is read one frame after the request, and the 4.5 seconds that follow must not
        // move it.
        game.Step();
        var stoppedAt = Time.Elapsed;
        game.Wait(4.5f);
        Assert.Equal(stoppedAt, Time.Elapsed);
        Assert.Empty(game.Host.Speakers.Audible);
        game.Back();
        Assert.Equal((false, 0), (game.IsShowingAd, paid.Count));

        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.ShopCoin);
        game.WatchVideo();

        Assert.Equal([WatchAdsType.ShopCoin], paid);
        Assert.Contains(AudioManager.BackgroundMusic, game.Host.Speakers.Audible);
    }

    [Fact]
    public void An_interstitial_holds_for_a_second_and_its_continuation_finds_the_game_running()
    {
        bool? pausedAfterwards = null;
        QuorvaneAdManager.Instance.ShowInterstitial("test", continuation: () => pausedAfterwards = game.App.IsPaused);
        game.Wait(0.8f);
        // Neither Back nor the loss of the running tweens may end the hold at 0.8 seconds; at 1.1
        // seconds Back closes the ad.
        game.Back();
        Tween.KillAll();
        Assert.Equal((true, false), (game.IsShowingAd, game.CanTap("CloseAd")));

        game.Wait(0.3f);
        game.Back();

        Assert.Equal((false, false), (game.IsShowingAd, pausedAfterwards));
        // The Back that closes the ad must not also reach the game and open a dialog.
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    [Fact]
    public void A_return_to_the_game_brings_one_interstitial_in_90_seconds()
    {
        game.Minimise();
        Assert.True(game.CloseAd());
        // A return 80 seconds after the first ad is too soon. It does not restart the interval, so
        // 10 seconds more make the 90 that are needed.
        game.Minimise(TimeSpan.FromSeconds(80));
        Assert.False(game.CloseAd());
        game.Minimise(TimeSpan.FromSeconds(10));
        Assert.True(game.CloseAd());

        const string Watched = "watch_ad ad_type=interstitial game_type=level level=42 place=resume";
        Assert.Equal([Watched, Watched], game.ReportedEvents());
        Assert.False(Preferences.HasKey("LastAdDisplayTime"));
    }

    [Fact]
    public void No_ad_greets_a_player_whom_the_game_itself_sent_away()
    {
        var ads = QuorvaneAdManager.Instance;
        Action[] waysOut =
        [
            () => ads.ShowInterstitial("test"),
            () => ads.ShowRewardVideo(WatchAdsType.ShopCoin),
            () => new SceneObject("Share").Spawn().Add(new NativeShare()).Share(),
            () => GameServices.SignIn(),
            GameServices.ShowAchievements,
            GameServices.ShowLeaderboards,
            () => StoreLinks.OpenRatePage(),
            () => StoreLinks.OpenMakerPage(),
            ((RateDlg)DialogManager.Instance.GetDialog(DialogName.RateDlg)!).OnEmailRate,
        ];
        foreach (var leave in waysOut)
        {
            leave();
            // Five minutes is well past the 90-second interval, so the interval cannot be what
            // holds the ad back. The wait after it outlasts an interstitial's hold, so that Back
            // can close one.
            game.Minimise(TimeSpan.FromMinutes(5));
            game.Wait(1.45f);
            game.Back();
            game.Wait(1);

            // The flag is true again after each return, so one way out does not affect the next.
            Assert.Equal((false, true), (game.App.IsPaused, GlobalVariables.ResumeFromDesktop));
        }

        // The list itself asks for two ads, an interstitial and a video; one more on a return
        // would raise the count.
        Assert.Equal(2, UserData.Current.WatchAd);
    }

    [Fact]
    public void A_double_click_that_closes_an_ad_presses_nothing_beneath_it()
    {
        QuorvaneAdManager.Instance.ShowInterstitial("test");
        game.Wait(1.5f);
        var overSettings = Scenes.Find("CloseAd")!.Transform.Position;

        game.TapAt(overSettings);
        game.Wait(0.15f);
        game.TapAt(overSettings);
        Assert.Equal((false, false), (game.IsShowingAd, DialogManager.Instance.IsDialogShowing()));

        // The press 0.15 seconds after closing is swallowed, while this one at 0.35 opens a
        // dialog, which also proves that a button lies beneath.
        game.Wait(0.2f);
        game.TapAt(overSettings);
        Assert.True(DialogManager.Instance.IsDialogShowing());
    }

    [Fact]
    public void No_ad_interrupts_another()
    {
        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.ShopCoin);
        QuorvaneAdManager.Instance.ShowInterstitial("test");
        QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.FreeGift);

        game.WatchVideo();

        Assert.Equal([WatchAdsType.ShopCoin], paid);
        // The refused requests are dropped and not queued, so no ad follows the video.
        Assert.Equal((false, 1), (game.CloseAd(), UserData.Current.WatchAd));
    }

    [Fact]
    public void The_banner_fills_the_bottom_of_any_screen_and_takes_no_presses()
    {
        game.Resize(540, 1200);

        var banner = Scenes.Find("Banner")!;
        var strip = banner.FindChild("Strip")!.Transform.WorldRect;
        // The view is 16 units high, so 1200 / 16 = 75 pixels make a unit: the width is 540 / 75 =
        // 7.2 and the bottom edge lies at -8.
        Assert.Equal((-8, 7.2, 1), (Math.Round(strip.Min.Y, 2), Math.Round(strip.Size.X, 2), Math.Round(strip.Size.Y, 2)));
        Assert.Empty(banner.FindAll<PointerTarget>());
        Assert.True(QuorvaneAdManager.Instance.BannerActive);
    }
}
