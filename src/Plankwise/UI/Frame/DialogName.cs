/*
 * Holds the names by which dialogs are created, shown, hidden and looked up. Since nameof yields
 * the constant's own identifier, renaming a constant also changes the registry key and the
 * template path. A name makes no dialog by itself: DialogManager.GameDialogs must list it too, and
 * a template must exist at its path.
 */
namespace Quorvane;

/// <summary>The dialogs' names. Each is also that of the dialog's class, and the end of its template's path.</summary>
public static class DialogName
{
    public const string GameWinDlg = nameof(GameWinDlg);
    public const string BreakRecordDlg = nameof(BreakRecordDlg);
    public const string GameOverRewardVideoDlg = nameof(GameOverRewardVideoDlg);
    /// <summary>
    /// A constant expression, as the Template attribute on the dialog's layout requires; the same
    /// value completes the path that CreateDialog loads.
    /// </summary>
    public const string ShopDlg = nameof(ShopDlg);
    public const string MainSettingDlg = nameof(MainSettingDlg);
    public const string SettingDlg = nameof(SettingDlg);
    public const string FreeGiftDlg = nameof(FreeGiftDlg);
    public const string FreeGiftInfoDlg = nameof(FreeGiftInfoDlg);
    public const string InfoDlg = nameof(InfoDlg);
    public const string SuccessDlg = nameof(SuccessDlg);
    public const string QuitDlg = nameof(QuitDlg);
    public const string GooglePlayDlg = nameof(GooglePlayDlg);
    public const string LevelWinDlg = nameof(LevelWinDlg);
    public const string LevelLoseDlg = nameof(LevelLoseDlg);
    /// <summary>
    /// Opened by the home screen's fifth tab, which has no panel of its own.
    /// </summary>
    public const string RateDlg = nameof(RateDlg);
    public const string TipsDlg = nameof(TipsDlg);
    public const string DailyPuzzleDlg = nameof(DailyPuzzleDlg);
    public const string DailyPuzzleUnlockDlg = nameof(DailyPuzzleUnlockDlg);
    public const string DailyPuzzleDownDlg = nameof(DailyPuzzleDownDlg);
    public const string LoadingMaskDlg = nameof(LoadingMaskDlg);
    public const string BestScoreDlg = nameof(BestScoreDlg);
    /// <summary>
    /// The main menu casts the dialog under this name to SetUserInfoDlg to hide its close button.
    /// </summary>
    public const string SetUserInfoDlg = nameof(SetUserInfoDlg);
    public const string SetUserHeadDlg = nameof(SetUserHeadDlg);
    public const string TournamentRankDlg = nameof(TournamentRankDlg);
    public const string TournamentEndDlg = nameof(TournamentEndDlg);
    public const string TournamentContinueDlg = nameof(TournamentContinueDlg);
    public const string NetWorkErrorDlg = nameof(NetWorkErrorDlg);
    public const string TournamentSettlementDlg = nameof(TournamentSettlementDlg);
    public const string GuideDlg = nameof(GuideDlg);
}
