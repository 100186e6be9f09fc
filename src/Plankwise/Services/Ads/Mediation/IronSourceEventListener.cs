/*
 * Routes the ad service's events, which it receives from the moment it is created. OnAdEvent logs
 * each one, then changes the game's state through QuorvaneAdManager, asks IronSourceManager for
 * the next ad, or hands an impression to AdRevenue. Kinds without a case are only logged.
 */
namespace Quorvane;

/// <summary>Logs the ad service's events, and hands the game only those that it acts on.</summary>
public sealed class IronSourceEventListener : Behaviour
{
    private static QuorvaneAdManager Ads => QuorvaneAdManager.Instance;

    protected override void OnCreate() => App.Get<IAdService>().Raised += OnAdEvent;

    private static void OnAdEvent(AdEvent happened)
    {
        AdLog.Write(happened);
        switch (happened.Kind)
        {
            case AdEventKind.RewardedVideoAdOpened:
                Ads.RewardedVideoAdOpenedCallback();
                break;
            case AdEventKind.RewardedVideoAdRewarded:
                Ads.RewardedVideoFinishCallback();
                break;
            case AdEventKind.RewardedVideoAdClosed:
                Ads.RewardVideoCloseCallback();
                break;
            case AdEventKind.RewardedVideoAdShowFailed:
                Ads.RewardVideoFailedCallback();
                break;
            case AdEventKind.InterstitialAdOpened:
                Ads.InterstitialOpenedCallback();
                break;
            // A failed show is handled like a close, so either way the sound resumes, the waiting
            // continuation runs and the next interstitial is requested.
            case AdEventKind.InterstitialAdClosed or AdEventKind.InterstitialAdShowFailed:
                Ads.InterstitialCloseCallback();
                IronSourceManager.Instance.LoadInterstitial();
                break;
            // Once BannerActive is set, later banner loads match no case, so the buttons are
            // adjusted for the first banner only.
            case AdEventKind.BannerAdLoaded when !Ads.BannerActive:
                OnFirstBanner();
                break;
            case AdEventKind.BannerAdScreenDismissed:
                IronSourceManager.Instance.LoadBanner();
                break;
            case AdEventKind.ImpressionSuccess when happened.Impression is { } impression:
                AdRevenue.Report(impression);
                break;
        }
    }

    private static void OnFirstBanner()
    {
        Ads.BannerActive = true;
        if (Scenes.Active == SceneName.Main)
        {
            MainSceneUIManager.Instance.AdjustButtonPosForBanner();
        }
    }
}
