namespace Quorvane.Plankwise.Tools;

/// <summary>An ad service that shows nothing and raises only what it is told to. Left alone, it never has an ad.</summary>
public sealed class ScriptedAds : IAdService
{
    public event Action<AdEvent>? Raised;

    /// <summary>What the game has asked for, such as "ShowRewardedVideo FreeGift".</summary>
    public List<string> Requests { get; } = [];

    public string AdvertiserId => "scripted";

    public bool IsInterstitialReady { get; set; }

    public bool IsRewardedVideoAvailable { get; set; }

    public bool IsOfferWallAvailable { get; set; }

    public void Raise(params AdEventKind[] kinds) => Array.ForEach(kinds, kind => Raise(new AdEvent(kind)));

    public void Raise(AdEvent happened) => Raised?.Invoke(happened);

    /// <summary>Forgets the listeners of an earlier launch.</summary>
    public ScriptedAds Restarted()
    {
        Raised = null;
        return this;
    }

    public void Start(string appKey) => Requests.Add($"{nameof(Start)} {appKey}");

    public void SetPaused(bool paused) => Requests.Add($"{nameof(SetPaused)} {paused}");

    public void LoadInterstitial() => Requests.Add(nameof(LoadInterstitial));

    public void ShowInterstitial() => Requests.Add(nameof(ShowInterstitial));

    public void ShowRewardedVideo(string? placement) => Requests.Add($"{nameof(ShowRewardedVideo)} {placement}".TrimEnd());

    public void ShowOfferWall() => Requests.Add(nameof(ShowOfferWall));

    public void LoadBanner() => Requests.Add(nameof(LoadBanner));

    public void SetBannerVisible(bool visible) => Requests.Add($"{nameof(SetBannerVisible)} {visible}");

    public void DestroyBanner() => Requests.Add(nameof(DestroyBanner));
}
