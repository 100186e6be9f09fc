namespace Quorvane;

/// <summary>Every ad that the game shows goes through here. Ask <see cref="GameAdLogic"/> first whether it may.</summary>
public sealed class QuorvaneAdManager : MonoSingleton<QuorvaneAdManager>
{
    /// <summary>A reward reported after the close mostly follows it at once, so a caller hears of none only after this.</summary>
    private const float LateRewardSeconds = 0.3f;

    private bool rewardedVideoFinished;
    private bool rewardedVideoClosed;
    private bool rewardPaid;
    private WatchAdsType watchAdsType;
    private Action? interstitialCallback;
    private Action? unrewardedCallback;

    /// <summary>Set by the first banner of the run, and never cleared.</summary>
    public bool BannerActive { get; set; }

    public bool InterstitialOpened { get; private set; }

    private static IronSourceManager Mediation => IronSourceManager.Instance;

    public bool IsShowInterstitial() => !UserData.Current.RemoveAdPurchased;

    public bool IsInterstitialReady() => Mediation.IsInterstitialReady();

    public bool IsRewardVideoLoaded() => Mediation.IsRewardedVideoAvailable();

    /// <param name="place">For the log.</param>
    /// <param name="continuation">Runs when the ad is over, or at once if there is none to show.</param>
    public void ShowInterstitial(string place, bool resumeFromDesktop = false, Action? continuation = null)
    {
        var isReady = IsInterstitialReady();
        Log.Info($"ShowInterstitial: {place}, IsInterstitialReady: {isReady}");
        interstitialCallback = continuation;
        if (!isReady)
        {
            continuation?.Invoke();
            Mediation.LoadInterstitial();
            Log.Info("Interstitial not ready");
            return;
        }

        Log.Info($"ShowInterstitial: {place}, ResumeFromDesktop: {GlobalVariables.ResumeFromDesktop}");
        GlobalVariables.ResumeFromDesktop = false;
        AudioManager.Instance.Mute();
        Mediation.ShowInterstitial(resumeFromDesktop);
        UserDataManager.Instance.AddAdNum(WatchAdType.interstitial);
    }

    /// <summary>A video that earns its reward ends in the message <see cref="EventMessageType.WatchAdsFinishEvent"/>.</summary>
    /// <param name="unrewarded">
    /// Runs if there is no video, it fails to show, or it is closed with no reward so far. One that comes later still pays.
    /// </param>
    public void ShowRewardVideo(WatchAdsType type, Action? unrewarded = null)
    {
        if (!IsRewardVideoLoaded())
        {
            unrewarded?.Invoke();
            return;
        }

        StopRoutines();
        (watchAdsType, unrewardedCallback) = (type, unrewarded);
        AudioManager.Instance.Mute();
        Mediation.ShowRewardedVideo(type == WatchAdsType.none ? null : type.ToString());
        UserDataManager.Instance.AddAdNum(WatchAdType.video);
    }

    public void RequestBanner() => Mediation.LoadBanner();

    public void ShowBanner() => Mediation.DisplayBanner();

    public void HideBanner() => Mediation.DestroyBanner();

    public void DestroyBanner() => Mediation.DestroyBanner();

    public void InterstitialOpenedCallback() => InterstitialOpened = true;

    public void InterstitialCloseCallback()
    {
        InterstitialOpened = false;
        AudioManager.Instance.Resume();
        interstitialCallback?.Invoke();
    }

    public void RewardedVideoAdOpenedCallback() => rewardedVideoFinished = rewardedVideoClosed = rewardPaid = false;

    public void RewardedVideoFinishCallback()
    {
        rewardedVideoFinished = true;
        CheckReward();
    }

    public void RewardVideoCloseCallback()
    {
        rewardedVideoClosed = true;
        AudioManager.Instance.Resume();
        CheckReward();
        Timer.Schedule(this, LateRewardSeconds, ReportUnrewarded);
    }

    public void RewardVideoFailedCallback()
    {
        AudioManager.Instance.Resume();
        ReportUnrewarded();
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    private void ReportUnrewarded()
    {
        (var callback, unrewardedCallback) = (unrewardedCallback, null);
        callback?.Invoke();
    }

    /// <summary>The service reports the reward and the close in either order, and may repeat itself.</summary>
    private void CheckReward()
    {
        Log.Info($"CheckReward, _rewardedVideoClosed: {rewardedVideoClosed}, "
            + $"_rewardedVideoFinished: {rewardedVideoFinished}, _watchAdsType: {watchAdsType}");
        if (!rewardedVideoClosed || !rewardedVideoFinished || rewardPaid)
        {
            return;
        }

        (rewardPaid, unrewardedCallback) = (true, null);
        if (watchAdsType == WatchAdsType.none)
        {
            App.Find<GameLogic>()?.ProcessRewardVideoFinished();
        }
        else
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.WatchAdsFinishEvent, watchAdsType);
        }
    }
}
