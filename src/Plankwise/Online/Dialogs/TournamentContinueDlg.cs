/*
 * Pauses the game when shown, restores the saved tournament level and shows the time left in its
 * room. Refresh runs at once and then on a one-second timer; when the time is up it closes the
 * dialog and has the level finished. The Continue button and the TournamentEnd message close it
 * too, and OnClose resumes the game.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>Holds the game's clock for a player who has come back, and counts down to the end of their room.</summary>
public sealed class TournamentContinueDlg(Label timeLabel) : BaseDialog
{
    /// <summary>
    /// Set in Show from the saved level before the first Refresh, which measures the time left
    /// against it.
    /// </summary>
    private DateTimeOffset roomEnd;

    public override void Show()
    {
        base.Show();
        StopRoutines();
        GameSceneUIManager.Instance.Pause();
        // Without a saved level no countdown starts, and the dialog waits for the button or the
        // message.
        if (LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: true) is { } saved)
        {
            roomEnd = TimeManager.SecondToDateTime(saved.EndTime);
            Timer.Schedule(this, delay: 1, Refresh, loop: true);
            // Fills the clock now, as the timer's first tick is a second away.
            Refresh();
        }
    }

    protected override void OnEnable() =>
        MessageSystemManager.Instance.AddListener(EventMessageType.TournamentEnd, OnTournamentEnd);

    protected override void OnDisable() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.TournamentEnd, OnTournamentEnd);

    protected override void OnClose() => GameSceneUIManager.Instance.Resume();

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.TournamentContinueDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.TournamentContinueDlg, "#tournament_title", height: 740, closable: false);
        frame.Body.Child("Trophy").Anchored(Anchor.Top).At(0, -100).Sized(200).Picture(Art.Texture("Hud/trophy_large"));
        frame.Body.Child("Text").Anchored(Anchor.Top).At(0, -262).Sized(500, 116).Paragraph("#tournament_resume", 28);
        var clock = frame.Body.Child("Clock").Anchored(Anchor.Top).At(0, -396).Sized(360, 116).Inset();
        clock.FromLeft("Hourglass", 28, 0, 68, 68).Picture(Art.Icon("hourglass")).Color = Palette.Amber;
        var time = clock.Child("Time").Stretched(left: 96, right: 24).Text("--:--", 64);
        var dialog = frame.Root.Add(new TournamentContinueDlg(time));
        frame.Action("Continue", "#continue").Clicked += dialog.Close;
        return frame.Root;
    }

    private void OnTournamentEnd(object? payload) => Close();

    private void Refresh()
    {
        var left = roomEnd - Time.UtcNow;
        if (left > TimeSpan.Zero)
        {
            // Fractions of a second are dropped: 125.9 seconds show as 02:05, and the last moment
            // shows 00:00 before the room counts as over.
            timeLabel.Text = FormattableString.Invariant($"{left.Minutes:00}:{left.Seconds:00}");
            return;
        }

        // Stopped first, so that no later tick finishes the level again.
        StopRoutines();
        Close();
        GameLogic.Instance.ProcessLevelFinish();
    }
}
