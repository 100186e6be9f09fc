/*
 * Runs the home screen once it is built: ShowUI refreshes it from the player's profile, and the
 * button handlers start a game, open a dialog or explain a lock. ShowUI first stops any sequence
 * still running, then lets ShowModes and the return to the calendar start new ones under the touch
 * mask. GlobalVariables.GameType carries the chosen mode into the game scene, and on the way back
 * tells ShowUI where the player came from.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The home screen: the logo, the ways into each mode, and the bars and panels around them.</summary>
public sealed partial class MainSceneUIManager : BaseUIManager
{
    /// <summary>
    /// The level must be passed, not just reached: the calendar is first offered at level 26.
    /// </summary>
    private const int DailyPuzzleUnlockLevel = 25;
    private const float SecondsBeforeCalendar = 0.5f;
    private const float SmallButtonsLift = 19.5f;
    private const float SmallButtonsLiftOverBanner = 80;

    public static MainSceneUIManager Instance => App.Get<MainSceneUIManager>();

    public required MainTopUI MainTopUI { get; init; }

    public required MainMenu MainMenu { get; init; }

    public required TournamentView TournamentView { get; init; }

    public required ModeButton LevelButton { get; init; }

    public required ModeButton ClassicButton { get; init; }

    public required ModeButton AdvanceButton { get; init; }

    public required DailyPuzzleButton DailyPuzzleButton { get; init; }

    public required ClassicScoreComponent ClassicScore { get; init; }

    public required SceneObject SmallButtons { get; init; }

    private static UserData Profile => UserData.Current;

    /// <summary>Brings the whole screen up to date. It may be showing already.</summary>
    public override void ShowUI()
    {
        base.ShowUI();
        // Must come before ShowModes, which may start an unlock sequence that this call would cut
        // short. It also resets the mask count, so a repeated ShowUI starts from zero.
        StopSequences();
        ShowModes();
        ClassicScore.Init(Profile.HighBasicScore, Profile.ClassicGameModeUnlocked);
        DailyPuzzleButton.Show(Profile.DailyPuzzleModeUnlocked, offered: Profile.Level > DailyPuzzleUnlockLevel);
        AdjustButtonPosForBanner();
        // GameType still holds the mode last chosen, so a player who has just solved today's
        // puzzle is led back to the calendar.
        if (GlobalVariables.GameType == GameType.DailyPuzzle && DailyPuzzleButton.IsTodaySolved)
        {
            PlayMasked(ReturnToCalendar());
        }
    }

    public void AdjustButtonPosForBanner()
    {
        // The canvas centre is zero. A screen narrower than the design has its bottom edge lower,
        // by the ratio of the two aspects: 0.5625 against 0.45 gives 1.25 times half the design
        // height. A wider one keeps the design's half height.
        var bottom = -ScreenManager.PixelDesignHeight / 2f
            * Math.Max(1, ScreenManager.DesignAspectRatio / ScreenManager.AspectRatio);
        var lift = QuorvaneAdManager.Instance.BannerActive ? SmallButtonsLiftOverBanner : SmallButtonsLift;
        SmallButtons.Transform.LocalPosition = new Vector2(0, bottom + lift);
    }

    public void BtnPlayLevelClick()
    {
        GlobalVariables.GameType = GameType.Level;
        // The last level is included: a player at MaxLevel can still play it.
        if (Profile.Level <= GlobalVariables.MaxLevel)
        {
            Play(GameType.Level);
            return;
        }

        DialogManager.Instance.ShowDialog(DialogName.InfoDlg);
        InfoDlg.Instance.UpdateInfo(LanguageManager.GetString("#no_more_level"));
    }

    public void BtnPlayNormalClicked() =>
        PlayOrExplain(GameType.Classic, Profile.ClassicGameModeUnlocked, UnlockTips.Classic);

    public void BtnPlayAdvancedClicked() =>
        PlayOrExplain(GameType.Advance, Profile.AdvancedGameModeUnlocked, UnlockTips.Advance);

    /// <summary>
    /// Needs no lock check, because Show leaves the button active only when the mode is unlocked or
    /// offered.
    /// </summary>
    public void BtnPlayDailyPuzzleClicked()
    {
        DailyPuzzleButton.HideArrow();
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleDlg);
    }

    public void BtnSettingsClicked() => DialogManager.Instance.ShowDialog(DialogName.MainSettingDlg);

    public void BtnGooglePlayClicked() => DialogManager.Instance.ShowDialog(DialogName.GooglePlayDlg);

    public void BtnLeadervoardClicked()
    {
        if (GameServices.IsSignedIn)
        {
            GameServices.ShowLeaderboards();
            return;
        }

        GameServices.SignIn(success =>
        {
            if (success)
            {
                GameServices.ShowLeaderboards();
            }
        });
    }

    public void BtnRateClicked() => DialogManager.Instance.ShowDialog(DialogName.RateDlg);

    public void ShowStoreDlg() => DialogManager.Instance.ShowDialog(DialogName.ShopDlg);

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Register(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TournamentManager.Instance.CheckLastMatch();
    }

    /// <summary>
    /// An Advance unlock cut short here stays due, since its flag is cleared only after the last
    /// step, and ShowModes plays it again at the next ShowUI.
    /// </summary>
    protected override void OnDisable() => StopSequences();

    protected override void OnScreenResized() => AdjustButtonPosForBanner();

    /// <summary>
    /// Sets the mode before the switch, so that the game scene finds it already in place.
    /// </summary>
    internal static void Play(GameType mode)
    {
        GlobalVariables.GameType = mode;
        SceneTransManager.Instance.SwitchTo(SceneName.Game);
        AudioManager.Instance.PlayAudioEffect("game_start");
    }

    private static void PlayOrExplain(GameType mode, bool unlocked, string tip)
    {
        if (unlocked)
        {
            Play(mode);
        }
        else
        {
            TopCanvasManager.Instance.ShowTip(tip);
        }
    }

    private static IEnumerable<Wait> ReturnToCalendar()
    {
        yield return Wait.Seconds(SecondsBeforeCalendar);
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleDlg);
    }
}
