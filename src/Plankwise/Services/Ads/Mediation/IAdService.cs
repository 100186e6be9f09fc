namespace Quorvane;

/// <summary>The ad-mediation service. It answers only through its events, on the main thread.</summary>
public interface IAdService
{
    event Action<AdEvent>? Raised;

    string AdvertiserId { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsOfferWallAvailable { get; }

    void Start(string appKey);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    /// <param name="placement">None for the service's default.</param>
    void ShowRewardedVideo(string? placement);

    void ShowOfferWall();

    /// <summary>Requests a standard-size banner along the screen's bottom edge; it appears once loaded.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void DestroyBanner();
}
