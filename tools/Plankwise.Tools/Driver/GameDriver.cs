using System.Runtime.CompilerServices;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Runs the real game without a window, as fast as the processor allows, and plays it through the pointer. Any error in the
/// log that nobody has taken fails the run when the driver is disposed of.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly HeadlessHost? host;
    private readonly Action<bool> frame;

    private GameDriver(HeadlessHost host)
    {
        (this.host, frame) = (host, HeadlessFrame);
        App = Open();
    }

    private GameDriver(App app, Action frame) => (App, this.frame) = (app, _ => frame());

    public HeadlessHost Host => host ?? throw new InvalidOperationException("This game runs on a host of its own.");

    public App App { get; private set; }

    /// <summary>Starts the game and waits until the scene after the loading scene has settled.</summary>
    /// <param name="profile">The stored profile; with none, this is a first launch.</param>
    /// <param name="arrange">Prepares the machine before the game starts.</param>
    public static GameDriver Launch(UserData? profile = null, int seed = 1, Action<HeadlessHost>? arrange = null)
    {
        var driver = Start(profile, seed, arrange);
        driver.WaitForStartUp();
        return driver;
    }

    /// <summary>Starts the game and returns before its first frame.</summary>
    public static GameDriver Start(UserData? profile = null, int seed = 1, Action<HeadlessHost>? arrange = null)
    {
        var host = new HeadlessHost(seed);
        if (profile != null)
        {
            var plain = new ObjectGraphSerializer("Plankwise").Serialize(profile);
            host.Files.Write(HeadlessHost.PathOf("GameData.dat"), new DesEncryption(host.Settings.DesKey).Encrypt(plain));
        }

        arrange?.Invoke(host);
        return new GameDriver(host);
    }

    /// <summary>Plays a game that runs on a host of its own, such as a real window. Whoever opened it closes it.</summary>
    /// <param name="frame">Runs one frame of <see cref="FrameSeconds"/>.</param>
    public static GameDriver Attach(App app, Action frame) => new(app, frame);

    /// <summary>Closes the window and opens the game again on the same machine.</summary>
    /// <param name="killed">The game gets no chance to save.</param>
    /// <param name="meanwhile">What happens while the game is closed.</param>
    public void Relaunch(bool killed = false, Action? meanwhile = null)
    {
        if (!killed)
        {
            App.Quit();
        }

        meanwhile?.Invoke();
        App = Open();
        WaitForStartUp();
    }

    public void Step(int frames = 1, bool draw = false)
    {
        for (var i = 0; i < frames; i++)
        {
            frame(draw);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <param name="seconds">Game time after which to give up.</param>
    /// <exception cref="DriverException">The condition did not come true.</exception>
    public void WaitUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw Failure($"Waited {seconds} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        StayMinimised();
        Host.Clock.Advance(away);
        App.Rest();
        App.SetMinimised(false);
        App.SetFocus(true);
        Step();
    }

    /// <summary>Minimises the window and leaves it so, as before a kill that finds the game in the background.</summary>
    public void StayMinimised()
    {
        App.SetFocus(false);
        App.SetMinimised(true);
        App.Rest();
    }

    public void Resize(int width, int height)
    {
        Host.WindowSize = (width, height);
        App.Resize(width, height);
        Step();
    }

    public void Screenshot(string path)
    {
        // After a resize the art stays stretched for a few frames.
        do
        {
            App.Draw();
        }
        while (!App.Painter.IsSettled);

        Host.Renderer.SavePng(path);
    }

    /// <exception cref="DriverException">The log holds an error.</exception>
    public void ThrowIfErrors()
    {
        if (Host.Log.TakeErrors() is [_, ..] errors)
        {
            throw new DriverException("The game logged:\n" + string.Join('\n', errors.Distinct().Take(5)));
        }
    }

    public void Dispose()
    {
        App.Quit();
        Host.Dispose();
        ThrowIfErrors();
    }

    private void HeadlessFrame(bool draw)
    {
        Host.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        App.Frame(FrameSeconds, draw);
    }

    private App Open()
    {
        var host = Host.Build();
        DesktopGame.RemoveUnfinishedWrites(host.Files, host.DataDirectory, host.Log);
        var app = DesktopGame.Create(host, Host.Settings, Host.WindowSize.Width, Host.WindowSize.Height);
        Host.ReplaceServices();
        app.Launch();
        return app;
    }

    private void WaitForStartUp()
    {
        WaitUntil(() => Scenes.Active != "LoadingScene");
        Wait(1);
    }

    private DriverException Failure(string message) =>
        new(string.Join('\n', (host?.Log.TakeErrors() ?? []).Distinct().Take(5).Prepend(message)));
}
