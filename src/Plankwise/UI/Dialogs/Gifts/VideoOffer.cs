namespace Quorvane;

/// <summary>What the watch buttons of the shop and of the free gift do.</summary>
public static class VideoOffer
{
    /// <summary>Starts a rewarded video, or says that none is ready.</summary>
    public static void Play(WatchAdsType purpose)
    {
        if (QuorvaneAdManager.Instance.IsRewardVideoLoaded())
        {
            QuorvaneAdManager.Instance.ShowRewardVideo(purpose);
        }
        else
        {
            TipsDlg.Say("#ad_loading");
        }
    }
}
