/*
 * Settles a finished game as it appears: the old best goes on screen, the score counts up, the
 * game is recorded and saved, and only then is the choice made between the unlock button and the
 * links. From there the player retries or goes home. While Advance is earned but locked, the way
 * home passes through an info dialog, whose callback plays the unlock animation and then switches
 * the scene.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The summary of a Classic or Advance game. Showing it is what enters the game in the player's record.</summary>
public partial class GameWinDlg : BaseDialog
{
    /// <summary>The best Classic score that opens Advance.</summary>
    private const int AdvanceUnlockScore = 1000;

    private const float CountUpSeconds = 1.25f;
    private const float SecondsBeforeParticles = 0.4f;
    private const float RestartSeconds = 0.5f;

    /// <summary>Seconds before the score counts up.</summary>
    protected virtual float AniTime => 0.3f;

    /// <summary>
    /// A score of exactly 1000 qualifies and 999 does not. It turns false again once the mode is
    /// unlocked, and is false when there is no current user.
    /// </summary>
    private static bool IsAdvanceUnlockDue =>
        UserData.Current is { HighBasicScore: >= AdvanceUnlockScore, AdvancedGameModeUnlocked: false };

    public override void Show()
    {
        TopCanvasManager.Instance.ToggleTouchMask(false);
        UserDataManager.Instance.Save();
        base.Show();

        var (mode, finalScore) = (GlobalVariables.GameType, GameLogic.Instance.Score);
        AudioManager.Instance.PlayAudioEffect("score");
        score.SetNumber(0);
        // With the default delay the count starts at 0.3 s and ends at 0.3 + 1.25 = 1.55 s.
        TweenUtility.AnimateNum(0, finalScore, score, CountUpSeconds, AniTime);
        // Read before Record runs below, so whatever that call changes is not yet in this number.
        highScore.SetNumber(FinishedGames.BestOf(mode));
        gameOverParticle.Active = false;
        Timer.Schedule(this, SecondsBeforeParticles, () => gameOverParticle.Active = true);

        // Has to come before the unlock check: a game that lifts the best Classic score to 1000
        // must offer the unlock on this same showing.
        FinishedGames.Record(mode, finalScore);
        UserDataManager.Instance.Save();
        (unlockButton.Active, links.Active) = (IsAdvanceUnlockDue, !IsAdvanceUnlockDue);
    }

    public void BtnRetryClicked()
    {
        PlayMusic();
        GameLogic.Instance.RetryLevel(showTutorial: false, RestartSeconds);
        Hide();
    }

    /// <summary>A player who has earned Advance never comes home to find it still locked.</summary>
    public void BtnBackToMainClicked()
    {
        if (IsAdvanceUnlockDue)
        {
            ShowUnlockAdvanceMode();
            return;
        }

        GoHome();
        Hide();
    }

    public void ToMain()
    {
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        Close();
    }

    public void BtnShopClicked() => DialogManager.Instance.ShowDialog(DialogName.ShopDlg);

    public void BtnNoAdsClicked() => BtnShopClicked();

    public void BtnRateClicked() => StoreLinks.OpenRatePage();

    public void BtnContactClicked() => EmailUtils.SendContactMail();

    public void BtnMoreGameClicked() => StoreLinks.OpenMakerPage();

    public void ShowUnlockAdvanceMode()
    {
        // Nothing is unlocked here. The work waits in the callback, so the info dialog takes over
        // and this one hides.
        InfoDlg.Instance.UpdateInfo(LanguageManager.GetString("#unlock_new"), UnlockAdvanceAtHome);
        DialogManager.Instance.ShowDialog(DialogName.InfoDlg);
        Hide();
    }

    protected override bool OnBackKey()
    {
        if (IsTopmost)
        {
            Log.Info("escape clicked");
            BtnRetryClicked();
        }

        // Reports the key as handled even when another dialog is on top and nothing was done.
        return true;
    }

    /// <summary>
    /// Looks the manager up and tolerates its absence, since a dialog can be disabled while the
    /// scene is being torn down.
    /// </summary>
    protected override void OnDisable() => App.Find<TopCanvasManager>()?.ToggleTouchMask(false);

    private static void PlayMusic() => AudioManager.Instance.PlayAudioMusic(AudioManager.BackgroundMusic);

    private static void GoHome()
    {
        PlayMusic();
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
    }

    private static void UnlockAdvanceAtHome()
    {
        TopCanvasManager.Instance.ToggleTouchMask(true);
        Analysis.CountEvent("UnlockPlayTime", new Dictionary<string, string>(), UserData.Current.PlayNormalCount);
        MainSceneUIManager.Instance.PlayUnlockAdvancedModeAnime();
        GoHome();
    }
}
