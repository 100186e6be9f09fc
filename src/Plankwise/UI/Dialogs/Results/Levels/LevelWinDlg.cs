/*
 * Leads from a won level to the next game or the main scene. Show pays the coins and starts a
 * routine that reveals the check marks and then the next button. NextLevel goes either to the
 * daily puzzle notice, or through the coin flight and a possible ad to InterstitialCallback, which
 * starts the next game. The button's Interactable flag doubles as state: a press turns it off, and
 * Close is ignored until the next Show turns it on again.
 */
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

    public required Button NextLevelBtn { get; init; }

    private static UserData Profile => UserData.Current;

    private static LevelManager Levels => LevelManager.Instance;

    private static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    /// <summary>
    /// Asked of LevelManager at each use, so the count has to last until NextLevel has started the
    /// coin flight.
    /// </summary>
    private static int CoinsWon => Levels.GetCollectCoinNum();

    /// <summary>The next button has been pressed; coins may be flying, or an ad be on its way.</summary>
    private bool IsMovingOn => !NextLevelBtn.Interactable;

    public override void Show()
    {
        base.Show();
        Log.Info("Level Win");
        (NextLevelBtn.Interactable, NextLevelBtn.Owner.Active) = (true, false);
        // Read now, so that the timed prompt gets the level as it was at Show, whatever
        // Profile.Level holds a second later.
        var wonLevel = Profile.Level;
        Timer.Schedule(this, SecondsBeforeRatePrompt, () => RatePrompt.ShowIfDue(wonLevel));
        AudioManager.Instance.PauseBackgroundMusic();
        ShowResult("level_win", FinishLevelType.win);
        PayCoins();
        StartRoutine(RevealNextButton());
        AppsflyerLogController.LogPlayLevel(wonLevel);
    }

    public void NextLevel()
    {
        Log.Info(Invariant($"LevelWin, NextLevel, GameType: {GlobalVariables.GameType}, Level: {Profile.Level}")
            + ", DailyPuzzleModeTipShow: " + Profile.DailyPuzzleModeTipShow);
        NextLevelBtn.Interactable = false;
        // Replaces the ordinary way on: no coin flight, ad or new game follows. Level 25 and a
        // daily puzzle pass it by; from level 26 on it comes once, as the flag is then set.
        if (!IsDailyPuzzle && Profile is { Level: >= DailyPuzzleNoticeLevel, DailyPuzzleModeTipShow: false })
        {
            ShowUnlockDailyPuzzleMode();
            return;
        }

        Log.Info(Invariant($"LevelWin, IsCoinLevel: {Levels.IsCoinLevel()}, GetCollectCoinNum: {CoinsWon}"));
        GameSceneUIManager.Instance.ResetNewLevel();
        if (CoinsWon == 0)
        {
            ToNext();
            return;
        }

        var (from, to) = (Goal.CollectionObj.Transform.Position, GoalBar.CoinText.Transform.Position);
        UtilityTools.PlayCurrencyAnimation(CoinsWon, ItemType.Coin, from, to, _ => OnCoinsLanded());
    }

    public override void Close()
    {
        if (!IsMovingOn)
        {
            ToMain();
        }
    }

    /// <summary>
    /// Skips the check in Close, because InterstitialCallback comes here while the button is still
    /// off and Close would do nothing.
    /// </summary>
    public void ToMain() => base.Close();

    /// <summary>The coins are the player's at once, to be saved with the win. Only their counter waits for the flight.</summary>
    private static void PayCoins()
    {
        if (CoinsWon > 0)
        {
            // Taken before the message adds the coins. With 100 before and 15 won, the profile
            // holds 115, but the counter shows 100 until OnCoinsLanded updates it.
            var before = Profile.Coin;
            MessageSystemManager.Instance.SendMessage(EventMessageType.CollectCoins, CoinsWon);
            TweenUtility.SetNum(GoalBar.CoinText, before);
            GoalBar.EnableCoinSort();
        }
    }

    private IEnumerable<Wait> RevealNextButton()
    {
        // With three check marks the button comes after 1.1 + 3 × 0.2 = 1.7 seconds, with none
        // after 1.1.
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
        GameSceneUIManager.Instance.UpdateUI();
        AudioManager.Instance.PlayBackgroundMusic();
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleUnlockDlg);
        Hide();
    }

    private void OnCoinsLanded()
    {
        GameSceneUIManager.Instance.UpdateUI();
        // The coins can land after the dialog was hidden. The counter is then still updated, but
        // nothing leads on to a new game.
        if (IsShowing)
        {
            ToNext();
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
        // A daily puzzle has no next level to start. With a MaxLevel of 500, level 500 is still
        // played and 501 leads home.
        if (IsDailyPuzzle || GlobalVariables.MaxLevel < Profile.Level)
        {
            ToMain();
            return;
        }

        GameLogic.Instance.StartGame(showTutorial: false, delayTime: 0);
        Hide();
    }
}
