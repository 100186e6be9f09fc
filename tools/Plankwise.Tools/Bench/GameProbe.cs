using System.Diagnostics;
using Quorvane.Plankwise.Desktop;
using SDL;

namespace Quorvane.Plankwise.Tools;

/// <summary>Inside the game's process: opens the game as its entry point does, measures it and prints the samples.</summary>
public static class GameProbe
{
    private const int Width = 540;
    private const int Height = 960;

    public static void Run(ProbeKind kind)
    {
        GameProcess.UseInvariantCulture();
        var samples = new Samples();
        using (var game = new WindowedGame(SettingsSource.OfThisProcess(), GameProcess.StandardError()))
        {
            if (game.App.Camera.Window is not { Width: Width, Height: Height })
            {
                ResizeWindow();
            }

            switch (kind)
            {
                case ProbeKind.Launch:
                    new SceneObject(nameof(HomeWatch)).KeepAcrossScenes().Add(new HomeWatch(samples));
                    game.Loop.Run();
                    break;
                case ProbeKind.Frames:
                    new FrameProbe(game, samples).Run();
                    break;
                case ProbeKind.Endurance:
                    new EnduranceProbe(game, samples).Run();
                    break;
            }
        }

        Console.WriteLine(samples);
    }

    /// <summary>The window opens at a size that suits the display, which may be another.</summary>
    private static unsafe void ResizeWindow()
    {
        using var windows = SDL3.SDL_GetWindows()!;
        SDL3.SDL_SetWindowSize(windows[0], Width, Height);
        SDL3.SDL_SyncWindow(windows[0]);
    }

    /// <summary>Notes when the first frame of the home screen has been shown, and quits.</summary>
    private sealed class HomeWatch(Samples samples) : Behaviour
    {
        private bool wasHome;

        protected override void OnUpdate()
        {
            if (wasHome)
            {
                samples.Add("shown_at", Stopwatch.GetTimestamp());
                App.Current.RequestQuit();
            }

            wasHome = Scenes.Active == SceneName.Main;
        }
    }
}
