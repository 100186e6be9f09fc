using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Engine.Sdl;

namespace Quorvane.Plankwise.Tools;

/// <summary>A make-believe machine: files in memory, a clock that moves only with the frames, and seeded chance.</summary>
public sealed class HeadlessHost(int seed = 1) : IDisposable
{
    public const string DataDirectory = "data";

    private readonly Random chance = new(seed);
    private readonly SkiaTypesetter typesetter = new();

    /// <summary>When the clock starts: on Tuesday 16 March 2027, in a zone that is UTC.</summary>
    public static DateTimeOffset Noon => new(2027, 3, 16, 12, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; set; } = new(Noon);

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public (int Width, int Height) WindowSize { get; set; } = (540, 960);

    public GameSettings Settings { get; set; } = new();

    public IFileSystem Files { get; set; } = new MemoryFileSystem();

    /// <summary>The checkout's assets, by key. Changes stay in memory.</summary>
    public OverlayFileSystem Assets { get; } = new(Checkout.Root);

    public HttpMessageHandler Network { get; set; } = new NoNetwork();

    /// <summary>Takes the place of the placeholder ads; a new one gives a game without any.</summary>
    public ScriptedAds? Ads { get; set; }

    /// <summary>Runs before each launch, to <see cref="App.Register"/> services in the place of the stand-ins.</summary>
    public Action? RegisterServices { get; set; }

    public RecordingLog Log { get; } = new();

    public RecordingShell Shell { get; } = new();

    public OffscreenRenderer Renderer { get; } = new();

    /// <summary>Frames go to a <see cref="BlankDisplay"/>, not to the <see cref="Renderer"/>.</summary>
    public bool IsBlank { get; set; }

    /// <summary>Those of the latest launch.</summary>
    public SilentSpeakers Speakers { get; private set; } = new();

    public static string PathOf(string dataFile) => $"{DataDirectory}/{dataFile}";

    public Host Build() => new()
    {
        Clock = Clock,
        Chance = chance,
        Device = new DeviceInfo(Culture, Region: "US", UniqueId: $"headless-{seed}", "Headless", "None", IsDebugBuild: false),
        Files = Files,
        DataDirectory = DataDirectory,
        AssetFiles = Assets,
        AssetRoot = "",
        Network = Network,
        Log = Log,
        Renderer = IsBlank ? new BlankDisplay() : Renderer,
        Rasteriser = IsBlank ? new BlankDisplay() : new SvgRasteriser(),
        Typesetter = typesetter,
        Speakers = Speakers = new SilentSpeakers(),
        Shell = Shell,
    };

    public void ReplaceServices()
    {
        if (Ads != null)
        {
            App.Register<IAdService>(Ads.Restarted());
        }

        RegisterServices?.Invoke();
    }

    public void Dispose() => Renderer.Dispose();
}
