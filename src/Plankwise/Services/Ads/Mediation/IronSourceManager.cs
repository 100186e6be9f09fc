/*
 * Wraps the mediation service for QuorvaneAdManager, which asks for ads here, and for
 * IronSourceEventListener, which asks for the next load after a close. The first frame starts the
 * service and schedules LoadAds, which requests the first banner and interstitial. Results don't
 * come back from these calls: the listener that Init adds receives them as events.
 */
namespace Quorvane;

/// <summary>Starts the ad-mediation service and makes every call to it.</summary>
public sealed class IronSourceManager : MonoSingleton<IronSourceManager>
{
    private const float SecondsBeforeFirstAds = 3;

    private static IAdService Service => App.Get<IAdService>();

    public void LoadAds()
    {
        if (GameAdLogic.IsShowBanner())
        {
            // This comes back to LoadBanner below, by way of QuorvaneAdManager.
            QuorvaneAdManager.Instance.RequestBanner();
        }

        LoadInterstitial();
    }

    public void LoadInterstitial() => Service.LoadInterstitial();

    public bool IsInterstitialReady() => Service.IsInterstitialReady;

    public bool IsRewardedVideoAvailable() => Service.IsRewardedVideoAvailable;

    /// <summary>Shows the interstitial, and notes the time for the ad policy.</summary>
    public void ShowInterstitial(bool resumeFromDesktop)
    {
        // Nothing is shown or noted when no ad is ready, so the ad policy's times move only when
        // the service has been asked to show one.
        if (!IsInterstitialReady())
        {
            AdLog.Write("IronSource.Agent.isInterstitialReady - False");
            return;
        }

        Service.ShowInterstitial();
        Preferences.SetString(nameof(PreferenceKey.LastAdDisplayDate), Time.Now.ToString(App.Current.Host.Device.Culture));
        Preferences.SetInt(GameAdLogic.StampKey(resumeFromDesktop), TimeManager.Timestamp());
    }

    public void ShowRewardedVideo(string? placement)
    {
        if (!IsRewardedVideoAvailable())
        {
            AdLog.Write("IronSource.Agent.isRewardedVideoAvailable - False");
            return;
        }

        GlobalVariables.ResumeFromDesktop = false;
        // An empty placement becomes null, which the service takes as its default.
        Service.ShowRewardedVideo(string.IsNullOrEmpty(placement) ? null : placement);
    }

    public void ShowOfferWall()
    {
        if (Service.IsOfferWallAvailable)
        {
            Service.ShowOfferWall();
        }
        else
        {
            Log.Info("IronSource.Agent.isOfferwallAvailable - False");
        }
    }

    public void LoadBanner() => Service.LoadBanner();

    public void DisplayBanner() => Service.SetBannerVisible(true);

    public void HideBanner() => Service.SetBannerVisible(false);

    public void DestroyBanner() => Service.DestroyBanner();

    /// <summary>
    /// The listener shares this object's owner, which is kept across scenes, so ad events are still
    /// handled after a scene change.
    /// </summary>
    protected override void Init() => Owner.KeepAcrossScenes().Add(new IronSourceEventListener());

    protected override void OnFirstFrame()
    {
        var settings = GameSettings.Current;
        AdLog.Write("MyAppStart Start called");
        AdLog.Write("IronSource.Agent.getAdvertiserId : " + Service.AdvertiserId);
        AdLog.Write("Engine version " + typeof(App).Assembly.GetName().Version);
        AdLog.Write("IronSource.Agent.init");
        // The store that the build is for decides which key the service starts with.
        Service.Start(PlatformManager.IsAmazonStore() ? settings.OtherStoreAdKey : settings.AdKey);
        Timer.Schedule(this, SecondsBeforeFirstAds, LoadAds);
    }

    protected override void OnPause(bool paused)
    {
        AdLog.Write("OnApplicationPause = " + paused);
        Service.SetPaused(paused);
    }
}
