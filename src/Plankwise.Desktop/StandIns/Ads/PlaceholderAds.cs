/*
 * Answers the game's ad requests with screens and a banner of its own, and reports what happens
 * through Raised. Requests to load or show are posted to the App, so their events come after the
 * call has returned. Both full-screen kinds go through Begin, which either claims the single
 * showing flag and posts the ad, or posts a failure. The flag is released when the screen closes,
 * and both readiness properties depend on it.
 */
using static Quorvane.AdEventKind;

namespace Quorvane.Plankwise.Desktop;

/// <summary>
/// Stands in for the ad-mediation service, with the game's own tips. Like a real one it acts on a request a moment later, so
/// an ad that is asked for during a resume never pauses the game before everything has heard of that resume.
/// </summary>
internal sealed class PlaceholderAds : IAdService
{
    private const string Network = "placeholder";
    private const string DefaultPlacement = "default";

    /// <summary>
    /// Shared by the banner and the full-screen ads, so a tip shown by one isn't repeated at once
    /// by the other.
    /// </summary>
    private readonly Tips tips = new();
    private bool started;
    private bool interstitialLoaded;
    private SceneObject? banner;

    /// <summary>From the request until the game has resumed. Nothing is ready meanwhile, so no ad interrupts another.</summary>
    private bool showing;

    public event Action<AdEvent>? Raised;

    /// <summary>Nobody is tracked.</summary>
    public string AdvertiserId => "";

    /// <summary>
    /// Needs a LoadInterstitial for each ad, while a rewarded video needs only Start.
    /// </summary>
    public bool IsInterstitialReady => interstitialLoaded && !showing;

    public bool IsRewardedVideoAvailable => started && !showing;

    public bool IsOfferWallAvailable => false;

    public void Start(string appKey)
    {
        started = true;
        App.Current.Post(() => Raise(new AdEvent(RewardedVideoAvailabilityChanged) { Available = true }));
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            // A pause is a moment when a new tip doesn't distract from play.
            banner?.Get<BannerStrip>().ShowNextTip();
        }
    }

    public void LoadInterstitial() => App.Current.Post(() =>
    {
        interstitialLoaded = true;
        Raise(InterstitialAdReady);
    });

    public void ShowInterstitial()
    {
        if (Begin(IsInterstitialReady, PlayInterstitial, InterstitialAdShowFailed))
        {
            // Used up only if the ad was accepted. The next one has to be loaded first.
            interstitialLoaded = false;
        }
    }

    public void ShowRewardedVideo(string? placement) =>
        Begin(IsRewardedVideoAvailable, () => PlayVideo(placement ?? DefaultPlacement), RewardedVideoAdShowFailed);

    public void ShowOfferWall() => Refuse(OfferwallShowFailed);

    public void LoadBanner() => App.Current.Post(() =>
    {
        // Loading again keeps the strip that is there, but still raises both events.
        banner ??= BannerStrip.Show(tips);
        Raise(BannerAdLoaded);
        RaiseImpression("banner", DefaultPlacement);
    });

    public void SetBannerVisible(bool visible) => banner?.Active = visible;

    public void DestroyBanner()
    {
        banner?.Destroy();
        // Forgotten as well as destroyed, so that the next LoadBanner builds a new one.
        banner = null;
    }

    private bool Begin(bool isReady, Action play, AdEventKind failure)
    {
        if (isReady)
        {
            // Set at the request and not when the ad opens, so a second request before the posted
            // play runs is refused.
            showing = true;
            App.Current.Post(play);
        }
        else
        {
            Refuse(failure);
        }

        return isReady;
    }

    private void PlayInterstitial()
    {
        AdScreen.Interstitial(tips.Next()).Open(closed: () =>
        {
            // Cleared before the event, so a handler that asks at once whether an ad is ready gets
            // the new state.
            showing = false;
            Raise(InterstitialAdClosed);
        });
        Raise(InterstitialAdOpened);
        Raise(InterstitialAdShowSucceeded);
        RaiseImpression("interstitial", DefaultPlacement);
    }

    private void PlayVideo(string placement)
    {
        AdScreen.Video(tips.Next(), ended: Reward).Open(closed: () =>
        {
            showing = false;
            Raise(RewardedVideoAdClosed);
            // Read after showing is cleared, so it reports that a video can be had again.
            Raise(new AdEvent(RewardedVideoAvailabilityChanged) { Available = IsRewardedVideoAvailable });
        });
        Raise(RewardedVideoAdOpened);
        Raise(new AdEvent(RewardedVideoAvailabilityChanged) { Available = false });
        Raise(RewardedVideoAdStarted);
        RaiseImpression("rewarded_video", placement);

        // Called by the video screen at its end, while it is still open, so the reward is raised
        // before RewardedVideoAdClosed. The placement serves as the reward's name.
        void Reward()
        {
            Raise(RewardedVideoAdEnded);
            Raise(new AdEvent(RewardedVideoAdRewarded) { RewardName = placement, RewardAmount = 1 });
        }
    }

    /// <summary>
    /// Posted like a success, so a caller never gets the failure from within its own request.
    /// </summary>
    private void Refuse(AdEventKind failure) =>
        App.Current.Post(() => Raise(new AdEvent(failure) { ErrorCode = 1, ErrorDescription = "There is nothing to show." }));

    private void RaiseImpression(string format, string placement) =>
        Raise(new AdEvent(ImpressionSuccess) { Impression = new AdImpression(Network, format, placement) });

    private void Raise(AdEventKind kind) => Raise(new AdEvent(kind));

    private void Raise(AdEvent happened) => Raised?.Invoke(happened);
}
