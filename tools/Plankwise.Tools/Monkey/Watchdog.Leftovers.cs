/*
 * Reports what stays out of place for more than LongestOverstay of game time. Look passes in the
 * time since its last call, FindLeftover names the first thing that doesn't belong in the current
 * scene, and overstayed adds up the time until a look finds nothing or the app is paused.
 */
namespace Quorvane.Plankwise.Tools;

// Dialogs, the clock and the music outlive a game and its scene, so whatever ends one must put them right.
public sealed partial class Watchdog
{
    /// <summary>Longer than a dialog takes to close, or a game to restart.</summary>
    private static readonly TimeSpan LongestOverstay = TimeSpan.FromSeconds(3);

    private static readonly string[] ResultDialogs =
    [
        DialogName.GameWinDlg, DialogName.BestScoreDlg, DialogName.LevelWinDlg, DialogName.LevelLoseDlg,
        DialogName.GameOverRewardVideoDlg, DialogName.TournamentSettlementDlg,
    ];

    private static readonly string[] GameDialogs =
        [.. ResultDialogs, DialogName.SettingDlg, DialogName.GuideDlg, DialogName.FreeGiftDlg, DialogName.TournamentContinueDlg];

    private static readonly string[] HomeDialogs =
        [DialogName.MainSettingDlg, DialogName.QuitDlg, DialogName.DailyPuzzleDlg, DialogName.GooglePlayDlg];

    private TimeSpan overstayed;

    private static bool IsGameRunning => Scenes.Active == SceneName.Game && GameLogic.Instance.State == GameLogic.GameState.Run;

    private void LookForLeftovers(TimeSpan passed)
    {
        var leftover = game.App.IsPaused || Scenes.Active == SceneName.Loading ? null : FindLeftover();
        // The count runs on when one leftover gives way to another: a stray dialog for 2 s, then
        // silence for 1.5 s, makes 3.5 s and is reported as the silence.
        overstayed = leftover == null ? TimeSpan.Zero : overstayed + passed;
        if (overstayed > LongestOverstay)
        {
            throw new DriverException($"{leftover} in [{Whereabouts}].");
        }
    }

    private string? FindLeftover()
    {
        string[] unwelcome = IsGameRunning ? [.. HomeDialogs, .. ResultDialogs]
            : Scenes.Active == SceneName.Game ? HomeDialogs
            : GameDialogs;
        if (OpenDialogs.Intersect(unwelcome).FirstOrDefault() is { } stray)
        {
            return stray + " is left standing";
        }

        // An open dialog, a lesson or a pause may rightly hold the clock or the music, so these
        // are judged only on a bare home screen or running board.
        if (IsCovered || !(IsGameRunning || Scenes.Active == SceneName.Main))
        {
            return null;
        }

        var isSilent = !game.Host.Speakers.Audible.Contains(AudioManager.BackgroundMusic);
        return IsGameRunning && GameSceneUIManager.Instance.Paused ? "The game's clock is left held"
            : UserData.Current.MusicEnabled && isSilent ? "The music is left off"
            : null;
    }
}
