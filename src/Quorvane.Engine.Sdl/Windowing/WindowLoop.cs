using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Sdl;

/// <summary>Runs an app in a window.</summary>
public sealed class WindowLoop
{
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(20);

    private readonly Window window;
    private readonly App app;
    private readonly WindowEvents events;
    private readonly FramePacer? pacer;

    /// <param name="paced">Without pacing, frames come as fast as they can be drawn.</param>
    public WindowLoop(Window window, App app, bool paced)
    {
        (this.window, this.app) = (window, app);
        events = new WindowEvents(window, app);
        pacer = paced ? new FramePacer() : null;
        window.WaitForDisplay(paced);
    }

    /// <summary>Runs frames until the game, the player or the system asks to quit, then quits the app.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        var previous = Stopwatch.GetTimestamp();
        while (!app.QuitRequested)
        {
            if (app.IsMinimised)
            {
                app.Rest();
                WindowEvents.Wait(LongestRest);
                previous = Stopwatch.GetTimestamp();
            }
            else
            {
                pacer?.Wait(app.TargetFrameRate, window.RefreshRate);
            }

            var now = Stopwatch.GetTimestamp();
            Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
        }

        app.Quit();
    }

    /// <summary>Takes the window's events and, unless it is minimised, runs and shows one frame.</summary>
    public void Step(float seconds)
    {
        events.Pump();
        if (!app.IsMinimised)
        {
            app.Frame(seconds);
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostQuit();
    }
}
