namespace Quorvane.Plankwise.Desktop;

/// <summary>Puts the game together with its settings and the desktop's services, for a window or a headless run alike.</summary>
public static class DesktopGame
{
    /// <returns>An app that is ready for <see cref="App.Launch"/>.</returns>
    public static App Create(Host host, GameSettings settings, int windowWidth, int windowHeight)
    {
        var app = new App(host, PlankwiseGame.Definition, windowWidth, windowHeight);
        App.Register(settings);
        host.Files.RemoveUnfinished(WrittenWhole(host.DataDirectory));
        StandIns.Install();
        return app;
    }

    /// <summary>The files in the data directory that are replaced whole at each save.</summary>
    private static IEnumerable<string> WrittenWhole(string dataDirectory) =>
    [
        dataDirectory + GlobalConstants.UserDataSaveFile,
        .. Enum.GetValues<GameType>().Select(LevelManager.CachePath),
        .. new[] { Preferences.FileName, LocalGameServices.FileName, ReminderSchedule.FileName, DataDirectory.DeviceIdFile }
            .Select(name => $"{dataDirectory}/{name}"),
    ];
}
