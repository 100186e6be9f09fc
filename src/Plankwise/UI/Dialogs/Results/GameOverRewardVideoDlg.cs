/*
 * Offers a lost board back for coins, for a video or for free, depending on the mode, the
 * purchases and whether a video is loaded. Show counts the offer, picks the buttons and starts the
 * count-down; a choice then goes through EndOffer and on to the game, the ad manager or the ad
 * break. A video's outcome arrives later, a reward as WatchAdsFinishEvent and a video without one
 * through ComeBack. Both ask IsBoardWaiting first, since the game may have moved on meanwhile.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>Offers to go on with a board on which nothing fits. Its count-down only urges: the offer never expires.</summary>
public sealed partial class GameOverRewardVideoDlg : BaseDialog
{
    private const int ContinuePrice = 80;
    private const int CountDownSeconds = 5;
    private const float SecondsBeforeCountDown = 0.2f;
    private const float SecondsBeforeCancel = 1.5f;
    private const string TickClip = "daojishi";

    private Tween? timeTween;
    private int? shownDigit;
    /// <summary>
    /// Set by cancelling and cleared by the next offer. OnWatchAdsFinishEvent reads it to tell
    /// whether a game without a goal is already summed up.
    /// </summary>
    private bool declined;

    public required Image ImgProgress { get; init; }

    public required Image TimeImage { get; init; }

    public required SceneObject BtnContinue { get; init; }

    public required SceneObject BtnWatchAd { get; init; }

    public required SceneObject BtnFreeContinue { get; init; }

    public required SceneObject BtnCancel { get; init; }

    /// <summary>The lost board is still there: the player has not gone on with it, restarted or left.</summary>
    internal static bool IsBoardWaiting =>
        App.Find<GameLogic>() is { State: GameLogic.GameState.Over } && !GlobalVariables.RestartGame && !GameLogic.IsLeaving;

    private static GameLogic Game => GameLogic.Instance;

    private static GameType Mode => GlobalVariables.GameType;

    public override void Show()
    {
        base.Show();
        var isFree = !Mode.HasGoal && UserData.Current.RemoveVideoPurchased;
        // Read before ContinueNum goes up below: an offer that finds 0 may include the video, one
        // that finds 1 in a level may not. Other modes have no such limit here.
        var videoIsUsedUp = Mode == GameType.Level && Game.ContinueNum > 0;
        BtnContinue.Active = Mode.HasGoal;
        BtnWatchAd.Active = QuorvaneAdManager.Instance.IsRewardVideoLoaded() && !videoIsUsedUp && !isFree;
        BtnFreeContinue.Active = isFree;
        Game.ContinueNum++;
        declined = false;
        TopCanvasManager.Instance.ToggleTouchMask(false);

        BtnCancel.Active = false;
        Timer.Schedule(this, SecondsBeforeCancel, () => BtnCancel.Active = true);
        GlobalVariables.RowOrCol = Chance.Range(0, 2) == 0;
        StartCountDown();
    }

    public void BtnContinueClicked()
    {
        // Too few coins only opens the shop. The offer stays, its count-down paused until
        // OnCloseShopDialog, and the player has to press again.
        if (!UserDataManager.Instance.IsEnoughCoins(ContinuePrice))
        {
            timeTween?.IsPaused = true;
            DialogManager.Instance.ShowDialog(DialogName.ShopDlg);
            return;
        }

        EndOffer();
        UserDataManager.Instance.CostCoins(ContinuePrice);
        Game.DoContinue();
        TALogController.LogSpendCoins(SpendCoinsType.fail_refresh, ContinuePrice);
    }

    public void WatchAD()
    {
        EndOffer();
        GameServices.IncrementLadder(SocialPlatformAchievementConfig.UseContinue, ++UserData.Current.UsedRewardVideo);
        // IsBoardWaiting demands this state; in any other, both the reward and ComeBack would be
        // ignored when the video ends.
        Game.State = GameLogic.GameState.Over;
        GameAdLogic.IsShowRewardedVideo();
        // Every mode but Classic counts as LevelLose, Advance included. OnWatchAdsFinishEvent
        // accepts both values.
        var purpose = Mode == GameType.Classic ? WatchAdsType.ClassicLose : WatchAdsType.LevelLose;
        QuorvaneAdManager.Instance.ShowRewardVideo(purpose, unrewarded: ComeBack);
        TALogController.LogWatchAd(WatchAdType.video, PlaceType.level_fail);
    }

    public void OnFreeContinueClicked()
    {
        if (!Mode.HasGoal)
        {
            EndOffer();
            Game.ContinueGameWithNoAds();
        }
    }

    public void BtnCancelClicked()
    {
        EndOffer();
        // Set before the ad break, because InterstitialCallback runs at once when no ad is due.
        declined = true;
        Interstitials.ShowIfDue("no thanks", PlaceType.level_fail, InterstitialCallback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // From now on and not only while showing: the lost level's video ends here too.
        MessageSystemManager.Instance.AddListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);
        MessageSystemManager.Instance.AddListener(EventMessageType.CloseShopDialog, OnCloseShopDialog);
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.WatchAdsFinishEvent, OnWatchAdsFinishEvent);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.CloseShopDialog, OnCloseShopDialog);
    }

    protected override void OnDisable() => timeTween?.Kill();

    protected override bool OnBackKey()
    {
        if (IsTopmost)
        {
            BtnCancelClicked();
        }

        return true;
    }

    /// <summary>
    /// Looks the game up again, as it may be gone once the ad is over; then nothing happens.
    /// </summary>
    private static void InterstitialCallback() => App.Find<GameLogic>()?.ProcessGameOver();

    /// <summary>A late reward may find this offer or the lost level's dialog back on the screen, or the game summed up.</summary>
    private void OnWatchAdsFinishEvent(object? purpose)
    {
        // After cancelling, a Classic game is finished and a late reward is dropped. A cancelled
        // level is not: its own dialog offers the video too, so the reward still counts.
        var isSummedUp = declined && !Mode.HasGoal;
        if (purpose is WatchAdsType.ClassicLose or WatchAdsType.LevelLose && IsBoardWaiting && !isSummedUp)
        {
            Hide();
            DialogManager.Instance.HideDialog(DialogName.LevelLoseDlg);
            Game.ProcessRewardVideoFinished();
        }
    }

    /// <summary>After a video that earned nothing the same choices stand, and count as the same offer.</summary>
    private void ComeBack()
    {
        if (IsBoardWaiting)
        {
            Show(data: null);
            // Cancel is there at once, without the delay that a new offer has.
            BtnCancel.Active = true;
            StartCountDown();
        }
    }

    private void OnCloseShopDialog(object? payload) => timeTween?.IsPaused = false;

    private void EndOffer()
    {
        Tween.KillAll();
        Hide();
    }

    private void StartCountDown()
    {
        (ImgProgress.Fill, shownDigit) = (1, null);
        ShowDigit(CountDownSeconds);
        timeTween?.Kill();
        // Runs from 5 to 0 in 5 seconds, so with linear easing the value is the seconds left and
        // each digit lasts one second.
        timeTween = Tween.Value(Owner, CountDownSeconds, 0, CountDownSeconds, ShowTimeLeft)
            .Ease(Ease.Linear).After(SecondsBeforeCountDown);
    }

    private void ShowTimeLeft(float seconds)
    {
        ImgProgress.Fill = seconds / CountDownSeconds;
        // Rounds up, so 5 stands until the value reaches 4.0 and 0 appears only at the very end.
        // At 4.2 the digit is 5 and the bar stands at 0.84.
        var digit = (int)MathF.Ceiling(seconds);
        // The first call passes because shownDigit starts as null. It plays the sound for 5, but
        // StartCountDown has already put that digit up, so its animation is not started twice.
        if (digit != shownDigit)
        {
            shownDigit = digit;
            AudioManager.Instance.PlayAudioEffect("count");
            if (digit < CountDownSeconds)
            {
                ShowDigit(digit);
            }
        }
    }

    private void ShowDigit(int digit)
    {
        TimeImage.Sprite = CountDownArt(FormattableString.Invariant($"daojishi_{digit}"));
        TimeImage.Owner.Get<Animator>().Play(TickClip);
    }
}
