namespace Quorvane.Plankwise.Tools;

// A dialog's close button that takes a press must close that dialog, whatever else would close it too.
public sealed partial class Watchdog
{
    /// <summary>
    /// Longer than any dialog takes to begin closing once its close button is pressed. The won level's dialog takes the
    /// longest: once its next level is asked for, it goes only when its coins have landed, and any ad is over.
    /// </summary>
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(2);

    private readonly List<Closing> closings = [];

    /// <summary>The launch whose close buttons are listened to.</summary>
    private App? listenedTo;

    /// <summary>
    /// Hears of each press that a close button takes: the button heard it, was interactable, and the pointer came up on it.
    /// A press that another dialog, a shield or a drag took from it is never heard, and promises nothing.
    /// </summary>
    private void ListenToCloseButtons()
    {
        if (listenedTo == game.App || Scenes.Active == SceneName.Loading)
        {
            return;
        }

        listenedTo = game.App;
        var manager = DialogManager.Instance;
        foreach (var (name, dialog) in manager.GameDialogs.Select(name => (name, manager.GetDialog(name)!)))
        {
            foreach (var button in dialog.Owner.FindAll<Button>().Where(button => button.Owner.Name == "Close"))
            {
                button.Clicked += () => Promise(name, dialog);
            }
        }
    }

    /// <summary>The game's own handlers have run by now, and most dialogs have begun closing.</summary>
    private void Promise(string name, BaseDialog dialog)
    {
        if (!HasClosed(dialog))
        {
            closings.Add(new Closing(name, dialog, game.App, game.App.FrameCount));
        }
    }

    private void LookForClosing()
    {
        closings.RemoveAll(closing => closing.App != game.App || HasClosed(closing.Dialog));
        var now = game.App.FrameCount;
        foreach (var closing in closings)
        {
            var frames = game.App.IsPaused ? 0 : now - closing.Frame;
            (closing.Frame, closing.Waited) = (now, closing.Waited + TimeSpan.FromSeconds(frames * GameDriver.FrameSeconds));
        }

        if (closings.FirstOrDefault(closing => closing.Waited > LongestClose) is { } overdue)
        {
            closings.Clear();
            throw new DriverException($"A press on the close button of {overdue.Name} left it standing for "
                + $"{LongestClose.TotalSeconds} s, in [{Whereabouts}].");
        }
    }

    private static bool HasClosed(BaseDialog dialog) => !dialog.IsShowing || dialog.IsClosing;

    /// <param name="Frame">Up to which the wait is counted.</param>
    private sealed record Closing(string Name, BaseDialog Dialog, App App, long Frame)
    {
        public long Frame { get; set; } = Frame;

        public TimeSpan Waited { get; set; }
    }
}
