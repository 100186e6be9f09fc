/*
 * Draws the daily puzzle dialogs by opening them through DialogManager, with no taps through the
 * home screen. Each method launches its own game from a profile with chosen days solved, and moves
 * the host's clock to bring the calendar to another date.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The calendar, its notices and the opening of a milestone's box.</summary>
public static class DailyShots
{
    [Shot]
    public static void Calendar(Studio studio)
    {
        var profile = GameDriver.WithDailyPuzzles([1, 2, 3, 5, 6, 9, 10, 11, 12, 15], claimed: 0);
        using var game = studio.Launch(profile);
        string[] dialogs = [DialogName.DailyPuzzleDlg, DialogName.DailyPuzzleDownDlg, DialogName.DailyPuzzleUnlockDlg];
        foreach (var name in dialogs)
        {
            DialogManager.Instance.ShowDialog(name);
            studio.Shoot(game, name);
            DialogManager.Instance.HideDialog(name);
        }

        // A month that touches six weeks, at the first opening.
        game.Host.Clock.Advance(TimeSpan.FromDays(46));
        // Cleared before the dialog opens, as the shot is of a first visit.
        UserData.Current.DailyPuzzleModeUnlocked = false;
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleDlg);
        studio.Shoot(game, "DailyPuzzleDlg_FirstVisit");
    }

    [Shot]
    public static void WholeMonth(Studio studio)
    {
        var profile = GameDriver.WithDailyPuzzles(Enumerable.Range(1, 31), 0, 1);
        // The clock moves on before the game starts, so the game never sees the earlier date.
        using var game = studio.Launch(profile, arrange: host => host.Clock.Advance(TimeSpan.FromDays(15)));
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleDlg);
        studio.Shoot(game, "DailyPuzzleDlg_Box", settle: 3.2f);
        game.Tap("OpenBox");
        studio.Shoot(game, "DailyPuzzleDlg_Opening", settle: 0.25f);
        // Nothing is tapped since the last shot; the same opening just runs on.
        studio.Shoot(game, "DailyPuzzleDlg_Rewards", settle: 1);
        game.Tap("Collect");
        studio.Shoot(game, "DailyPuzzleDlg_Collecting", settle: 0.3f);
    }
}
