/*
 * Puts the game together on a desktop machine and takes it apart again. The constructor builds the
 * parts in order of need: settings, data directory, log, window, sound and network, then the Host
 * that carries them all into the App, and last the loop that the caller runs. A background task
 * draws the icon meanwhile, and the window stays unshown until the icon has been dealt with.
 * Dispose quits the App first, while everything it was given still exists.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Quorvane.Engine.Sdl;

namespace Quorvane.Plankwise.Desktop;

/// <summary>The game on the real machine, launched and ready for its first frame.</summary>
public sealed class WindowedGame : IDisposable
{
    private const string LogFile = "plankwise.log";
    private const string IconFile = "Assets/Resources/Textures/GameScene/fangkuai1.svg";
    private const int IconSide = 128;

    private readonly DiskFileSystem disk = new();
    private readonly SvgRasteriser rasteriser = new();
    private readonly FreedMemory freedMemory = new();
    private readonly string assetRoot = AssetRoot.For(AppContext.BaseDirectory);
    private readonly DataDirectory data;
    private readonly FileLog log;
    private readonly Window window;
    private readonly SdlSpeakers speakers;
    private readonly HttpMessageHandler network;

    /// <param name="terminal">Gets the log's errors.</param>
    /// <exception cref="LaunchException">A setting is wrong, or another copy is running.</exception>
    /// <exception cref="SdlException">There is no display.</exception>
    public WindowedGame(SettingsSource source, TextWriter terminal)
    {
        // The first SVG of a process is slow. Drawing the icon on the side gets that over with while the window opens.
        var icon = Task.Run(DrawIcon);

        // A wrong setting should surface before there is a directory, log or window, so the
        // settings are read first.
        var (desktop, settings) = (source.Read<DesktopSettings>(), source.ReadGameSettings());
        data = new DataDirectory(desktop.DataDir);
        log = new FileLog(disk, data.PathOf(LogFile), TimeProvider.System, terminal) { Workers = Task.Factory };
        // The log writes through this same disk, so the disk's notices can only be routed to it
        // once both exist.
        disk.Noticed = notice => log.Write(LogLevel.Warning, notice);
        window = new Window(PlankwiseGame.Definition, settings.PackageName);
        log.Write(LogLevel.Info, $"Plankwise {PlankwiseGame.Definition.Version} on {window.Drivers}, assets in {assetRoot}");
        DesktopGame.RemoveUnfinishedWrites(disk, data.Root, log);
        speakers = new SdlSpeakers(log);
        // A blank ServerHost selects OwnServer, which works from the data directory. Any other
        // value selects SystemNetwork.
        network = string.IsNullOrWhiteSpace(settings.ServerHost)
            ? new OwnServer(data.Root, settings.ServerPort, log)
            : new SystemNetwork();

        var (width, height) = window.PixelSize;
        // BuildHost reads the data, log, window, speakers and network fields, so all of them must
        // be assigned by now.
        App = DesktopGame.Create(BuildHost(), settings, width, height);
        App.Launch();
        Loop = new WindowLoop(window, App, desktop.FramePacing);
        // Result blocks until the background drawing is done. Null means that the icon couldn't be
        // read or drawn, and the window goes without it.
        if (icon.Result is { } picture)
        {
            window.SetIcon(picture);
        }

        window.Show();
    }

    public App App { get; }

    public WindowLoop Loop { get; }

    /// <summary>
    /// A build without optimisation carries the attribute with this flag set. If the attribute is
    /// missing, the comparison of null with true gives false.
    /// </summary>
    private static bool IsDebugBuild =>
        typeof(WindowedGame).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    public void Dispose()
    {
        App.Quit();
        network.Dispose();
        log.Write(LogLevel.Info, "Closed");
        // Flushed after the last line and before the data directory, where the log file lies, is
        // let go.
        log.Flush();
        speakers.Dispose();
        window.Dispose();
        data.Dispose();
    }

    private Host BuildHost()
    {
        var locale = UserLocale.OfThisProcess();
        var model = $"Desktop {RuntimeInformation.OSArchitecture}";
        return new Host
        {
            Clock = TimeProvider.System,
            Chance = new Random(),
            Device = new DeviceInfo(
                locale.Culture, locale.Region, data.ReadDeviceId(), model, RuntimeInformation.OSDescription, IsDebugBuild),
            Files = disk,
            DataDirectory = data.Root,
            AssetFiles = disk,
            AssetRoot = assetRoot,
            Network = network,
            Log = log,
            Renderer = window.Renderer,
            Rasteriser = rasteriser,
            Workers = Task.Factory,
            Typesetter = new SkiaTypesetter(),
            Speakers = speakers,
            Shell = window.Shell,
            ReturnFreedMemory = freedMemory.Return,
        };
    }

    /// <summary>
    /// Runs on a worker thread while the constructor goes on, so it uses only fields that are set
    /// by their initialisers, before the constructor's body starts.
    /// </summary>
    private Bitmap? DrawIcon()
    {
        try
        {
            return rasteriser.Rasterise(disk.Read(Path.Combine(assetRoot, IconFile)), IconSide, IconSide);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // The game names the file when it comes to load the same sprite.
            return null;
        }
    }
}
