using static System.FormattableString;

namespace Quorvane.Vesk.Core.UI;

/// <summary>Celebrates a won level, pays a coin level's coins, and leads on to the next level.</summary>
public sealed partial class LevelWinDlg : LevelResultDlg
{
    private const float SecondsBeforeRatePrompt = 1;
    private const float SecondsBeforeCheckMarks = 1.1f;
    private const float SecondsPerCheckMark = 0.2f;

    /// <summary>A player about to play this level or a later one is told of the daily puzzle, once.</summary>
    private const int DailyPuzzleNoticeLevel = 26;

    /// <summary>Coins won and not yet in the balance.</summary>
    private int coinsOwed;

    public required Button NextLevelBtn { get; init; }

    private static UserData Profile => UserData.Current;

    private static LevelManager Levels => LevelManager.Instance;

    private static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    /// <summary>The next button has been pressed; coins may be flying, or an ad be on its way.</summary>
    private bool IsMovingOn => !NextLevelBtn.Interactable;

    public override void Show()
    {
        base.Show();
        Log.Info("Level Win");
        (NextLevelBtn.Interactable, NextLevelBtn.Owner.Active) = (true, false);
        var wonLevel = Profile.Level;
        Timer.Schedule(this, SecondsBeforeRatePrompt, () => RatePrompt.ShowIfDue(wonLevel));
        AudioManager.Instance.PauseBackgroundMusic();
        ShowResult("level_win", FinishLevelType.win);

        coinsOwed = Levels.IsCoinLevel() ? Levels.GetCollectCoinNum() : 0;
        if (coinsOwed > 0)
        {
            GoalBar.EnableCoinSort();
        }

        StartRoutine(RevealNextButton());
        AppsflyerLogController.LogPlayLevel(wonLevel);
    }

    public void NextLevel()
    {
        Log.Info(Invariant($"LevelWin, NextLevel, GameType: {GlobalVariables.GameType}, Level: {Profile.Level}")
            + ", DailyPuzzleModeTipShow: " + Profile.DailyPuzzleModeTipShow);
        NextLevelBtn.Interactable = false;
        if (!IsDailyPuzzle && Profile is { Level: >= DailyPuzzleNoticeLevel, DailyPuzzleModeTipShow: false })
        {
            ShowUnlockDailyPuzzleMode();
            return;
        }

        Log.Info(Invariant($"LevelWin, IsCoinLevel: {Levels.IsCoinLevel()}, GetCollectCoinNum: {Levels.GetCollectCoinNum()}"));
        GameSceneUIManager.Instance.ResetNewLevel();
        if (coinsOwed == 0)
        {
            ToNext();
            return;
        }

        var (from, to) = (Goal.CollectionObj.Transform.Position, GoalBar.CoinText.Transform.Position);
        UtilityTools.PlayCurrencyAnimation(coinsOwed, ItemType.Coin, from, to, _ => OnCoinsLanded());
    }

    public override void Close()
    {
        if (!IsMovingOn)
        {
            ToMain();
        }
    }

    public void ToMain() => base.Close();

    protected override void OnDisable() => PayCoins();

    /// <summary>The player may never come back from a pause.</summary>
    protected override void OnPause(bool paused) => PayCoins();

    protected override void OnQuit() => PayCoins();

    private IEnumerable<Wait> RevealNextButton()
    {
        yield return Wait.Seconds(SecondsBeforeCheckMarks);
        foreach (var checkMark in Goal.CheckMarkEffects)
        {
            checkMark.Active = true;
            yield return Wait.Seconds(SecondsPerCheckMark);
        }

        NextLevelBtn.Owner.Active = true;
        RankNetwork.Instance.UpdateUserDatax();
    }

    private void ShowUnlockDailyPuzzleMode()
    {
        Log.Info("LevelWin, ShowUnlockDailyPuzzleMode");
        Profile.DailyPuzzleModeTipShow = true;
        AudioManager.Instance.PlayBackgroundMusic();
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleUnlockDlg);
        Hide();
    }

    private void OnCoinsLanded()
    {
        PayCoins();
        if (IsShowing)
        {
            ToNext();
        }
    }

    private void PayCoins()
    {
        if (coinsOwed > 0)
        {
            (var coins, coinsOwed) = (coinsOwed, 0);
            MessageSystemManager.Instance.SendMessage(EventMessageType.CollectCoins, coins);
            UserDataManager.Instance.Save();
        }
    }

    private void ToNext()
    {
        Log.Info("LevelWin, ToNext, IsShowResumeGameInterstitial: " + GameAdLogic.IsShowResumeGameInterstitial(false));
        AudioManager.Instance.PlayBackgroundMusic();
        Interstitials.ShowIfDue("level win", PlaceType.level_win, InterstitialCallback);
    }

    private void InterstitialCallback()
    {
        Log.Info(Invariant(
            $"LevelWin, InterstitialCallback, GlobalVariables.GameType: {GlobalVariables.GameType}, Level:{Profile.Level}"));
        Board.Instance.Clear();
        if (IsDailyPuzzle || GlobalVariables.MaxLevel < Profile.Level)
        {
            ToMain();
            return;
        }

        GameLogic.Instance.StartGame(showTutorial: false, delayTime: 0);
        Hide();
    }
}
