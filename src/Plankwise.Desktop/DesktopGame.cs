using System.Globalization;

namespace Quorvane.Plankwise.Desktop;

/// <summary>Puts the game together with its settings and the desktop's services, for a window or a headless run alike.</summary>
public static class DesktopGame
{
    /// <summary>
    /// Removes what saves that were cut off left in the data directory. A launch does this first, before it writes anything,
    /// the device id included.
    /// </summary>
    public static void RemoveUnfinishedWrites(IFileSystem files, string dataDirectory, ILogSink log) =>
        files.RemoveUnfinished(WrittenWhole(dataDirectory), log);

    /// <returns>An app that is ready for <see cref="App.Launch"/>.</returns>
    public static App Create(Host host, GameSettings settings, int windowWidth, int windowHeight)
    {
        var app = new App(host, PlankwiseGame.Definition, windowWidth, windowHeight);
        App.Register(settings);
        StandIns.Install();
        return app;
    }

    /// <summary>The files in the data directory that are replaced whole at each save.</summary>
    private static IEnumerable<string> WrittenWhole(string dataDirectory) =>
    [
        dataDirectory + GlobalConstants.UserDataSaveFile,
        .. Enum.GetValues<GameType>()
            .Select(mode => string.Format(CultureInfo.InvariantCulture, Config.LEVEL_CACHE_FILE, mode))
            .Concat([
                Preferences.FileName, LocalGameServices.FileName, ReminderSchedule.FileName, DataDirectory.DeviceIdFile,
                OwnServer.SocketFolderFile,
            ])
            .Select(name => $"{dataDirectory}/{name}"),
    ];
}
