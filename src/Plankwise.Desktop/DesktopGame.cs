namespace Quorvane.Plankwise.Desktop;

/// <summary>Puts the game together with its settings and the desktop's services, for a window or a headless run alike.</summary>
public static class DesktopGame
{
    /// <returns>An app that is ready for <see cref="App.Launch"/>.</returns>
    public static App Create(Host host, GameSettings settings, int windowWidth, int windowHeight)
    {
        var app = new App(host, PlankwiseGame.Definition, windowWidth, windowHeight);
        App.Register(settings);
        StandIns.Install();
        return app;
    }
}
