/*
 * Pauses the game scene on Show and resumes it on Close or Hide. Restarting and going home both
 * count as abandoning the game: they log a quit, add a failed attempt and, in endless modes, count
 * the game as played. The restart button is left out of tournaments, and the panel shrinks to
 * match.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The in-game settings: the switches, a restart, the shop and the way home. The clock holds while they show.</summary>
public sealed class SettingDlg(SceneObject hint, SceneObject restartButton, Action<bool> fitToRestart) : BaseDialog
{
    private const float RestartSeconds = 0.6f;

    private static UserData Profile => UserData.Current;

    private static GameType Mode => GlobalVariables.GameType;

    public override void Show()
    {
        base.Show();
        GameSceneUIManager.Instance.Pause();
        hint.Active = LevelManager.Instance.IsClassicUnlockDue;
        restartButton.Active = Mode != GameType.Tournament;
        fitToRestart(restartButton.Active);
    }

    public override void Close()
    {
        base.Close();
        GameSceneUIManager.Instance.Resume();
    }

    public override void Hide()
    {
        // Asked before the base hides the dialog. A Hide on settings that aren't showing must not
        // resume a game that something else has paused.
        if (IsShowing)
        {
            GameSceneUIManager.Instance.Resume();
        }

        base.Hide();
    }

    public void RestartLevel()
    {
        TALogController.LogFinishLevel(FinishLevelType.quit);
        ShapeController.Instance.RefreshCount = 0;
        // Reads the current mode, as does the count on the way home. Tournament games, which are
        // not endless, are left out of it.
        CountEndlessGame();
        Profile.LevelLoseCount++;
        GameLogic.Instance.RetryLevel(showTutorial: false, RestartSeconds);
        Preferences.Increment(PreferenceKey.FailedAttempts);
        Interstitials.ShowIfDue("restart", PlaceType.restart);
        Close();
    }

    /// <summary>A tournament game that is still running can't be left: it ends, and its settlement leads home.</summary>
    public void BackMainMenuClicked()
    {
        var game = GameLogic.Instance;
        Close();
        LevelManager.Instance.SaveLevel(Mode);
        TALogController.LogFinishLevel(FinishLevelType.quit);
        // A running tournament goes through its normal finish, which takes over the way home, so
        // no scene switch is made here. A tournament already over, or any other mode, leaves
        // directly and keeps its best score.
        if (Mode == GameType.Tournament && game.State != GameLogic.GameState.Over)
        {
            game.ProcessLevelFinish();
        }
        else
        {
            SceneTransManager.Instance.SwitchTo(SceneName.Main);
            game.KeepBestScore();
            CountEndlessGame();
        }

        Preferences.Increment(PreferenceKey.FailedAttempts);
    }

    public void ShowShopDlg() => DialogManager.Instance.ShowDialog(DialogName.ShopDlg);

    /// <summary>A result dialog may open over the settings and lead home, where they must not be left standing.</summary>
    protected override void OnUpdate()
    {
        // Checked on each update; the IsClosing test keeps Close from being called again while the
        // dialog is on its way out.
        if (GameLogic.IsLeaving && !IsClosing)
        {
            Close();
        }
    }

    private static void CountEndlessGame()
    {
        if (Mode.IsEndless)
        {
            // The increment comes first, so the log includes this game: with 4 Classic games
            // counted, 5 is stored and sent. Endless modes other than Classic share the Advance
            // counter.
            var played = Mode == GameType.Classic ? ++Profile.PlayNormalCount : ++Profile.PlayAdvancedCount;
            AppsflyerLogController.LogPlayLevel(played);
        }
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.SettingDlg)]
    private static SceneObject Layout()
    {
        const float Height = 826;
        const float RowPitch = 112;
        var frame = Kit.Dialog(DialogName.SettingDlg, "#settings", Height);
        AudioSwitches.Build(frame.Body, top: 8);
        var restart = Row("Restart", 3).TextButton("#settings_restart", ButtonColor.Amber, Art.Icon("retry"));
        var shop = Row("Shop", 2).TextButton("#shop", ButtonColor.Wood, Art.Icon("cart"));
        var home = Row("Home", 1).TextButton("#home", ButtonColor.Blue, Art.Icon("home"));
        var resume = Row("Continue", 0).TextButton("#continue", ButtonColor.Green, Art.Icon("play"));
        var hint = home.Face!.RedDot().At(-16, -12);
        hint.Pulse(swell: 0.15f);

        var dialog = frame.Root.Add(new SettingDlg(hint, restart.Owner, FitToRestart));
        restart.Clicked += dialog.RestartLevel;
        shop.Clicked += dialog.ShowShopDlg;
        home.Clicked += dialog.BackMainMenuClicked;
        resume.Clicked += dialog.Close;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;

        // Counted from the bottom, the rows lie at 60, 172, 284 and 396. Restart is the topmost,
        // so the others keep their places when it is hidden.
        SceneObject Row(string name, int fromBottom) =>
            frame.Body.Child(name).Anchored(Anchor.Bottom).At(0, 60 + (fromBottom * RowPitch)).Sized(440, 100);

        // Without the restart row the height is 826 - 112 = 714.
        void FitToRestart(bool shown) => frame.Panel.Sized(Kit.DialogWidth, shown ? Height : Height - RowPitch);
    }
}
