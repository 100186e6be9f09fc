namespace Quorvane.Engine;

public sealed partial class App
{
    /// <summary>If no other window has taken the focus this long after a link was opened, none will.</summary>
    private const float LinkPatience = 1.5f;

    private int pauses;
    private float? linkWait;

    /// <summary>While paused, game time stands still and only objects that <see cref="SceneObject.IgnoresPause"/> run.</summary>
    public bool IsPaused => pauses > 0;

    public bool IsMinimised { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game wants to end; the host answers with <see cref="Quit"/> after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs every quit hook, then disposes of the run's shared state.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        MakeCurrent();
        IsQuitting = true;
        InputRouter.CancelPress();
        Stage.Broadcast(static behaviour => behaviour.Quit());
        foreach (var disposable in state.Values.OfType<IDisposable>().Distinct().ToList())
        {
            Guard.Run(disposable.Dispose);
        }

        Guard.Run(Preferences.Save);
        if (UnsavedFiles is [_, ..] unsaved)
        {
            Log.Error($"Quitting with unsaved changes, as the last save of {string.Join(", ", unsaved)} failed.");
        }

        Host.Log.Flush();
    }

    /// <summary>Tells the app the window's size in pixels.</summary>
    public void Resize(int windowWidth, int windowHeight)
    {
        MakeCurrent();
        if (Camera.FitTo(windowWidth, windowHeight))
        {
            InputRouter.CancelPress();
            Stage.Arrange();
            Stage.Broadcast(static behaviour => behaviour.ScreenResized());
        }
    }

    public void SetMinimised(bool minimised)
    {
        MakeCurrent();
        if (IsMinimised != minimised)
        {
            IsMinimised = minimised;
            CountPause(minimised ? 1 : -1);
        }
    }

    /// <summary>A minimised app gets no frames. The host calls this instead, before it sleeps and now and then after.</summary>
    public void Rest()
    {
        MakeCurrent();
        Stage.Broadcast(static behaviour => behaviour.Rest());
    }

    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        if (focused)
        {
            ReturnFromLink();
        }
        else
        {
            InputRouter.CancelPress();
        }

        Stage.Broadcast(behaviour => behaviour.Focus(focused));
    }

    /// <summary>Hands the player to a screen from outside the game, such as an ad: a pause until it is destroyed.</summary>
    /// <param name="returned">Runs when the screen is gone, after everything has heard of the resume.</param>
    public void HandOver(SceneObject screen, Action? returned = null)
    {
        screen.IgnoresPause = true;
        screen.Add(new Absence(returned));
        screen.KeepAcrossScenes();
    }

    /// <summary>Opens a link outside the game: a pause until the player comes back.</summary>
    /// <returns>Whether the system took it. If not, the game goes on as it was.</returns>
    public bool OpenLink(string url)
    {
        if (!Host.Shell.Open(url))
        {
            Log.Warning("Nothing could open " + url);
            return false;
        }

        var alreadyAway = linkWait != null;
        linkWait = LinkPatience;
        if (!alreadyAway)
        {
            CountPause(1);
        }

        return true;
    }

    private void WaitForReturnFromLink(float seconds)
    {
        if (HasFocus && (linkWait -= seconds) <= 0)
        {
            ReturnFromLink();
        }
    }

    private void ReturnFromLink()
    {
        if (linkWait != null)
        {
            linkWait = null;
            CountPause(-1);
        }
    }

    private void CountPause(int change)
    {
        var wasPaused = IsPaused;
        pauses += change;
        var paused = IsPaused;
        if (paused != wasPaused)
        {
            Host.Speakers.Paused = paused;
            InputRouter.CancelPress();
            Stage.Broadcast(behaviour => behaviour.Pause(paused));
            Guard.Run(Preferences.Save);
            Host.Log.Flush();
        }
    }

    private sealed class Absence(Action? returned) : Behaviour
    {
        protected override void OnCreate() => Current.CountPause(1);

        protected override void OnDestroy()
        {
            Current.CountPause(-1);
            returned?.Invoke();
        }
    }
}
