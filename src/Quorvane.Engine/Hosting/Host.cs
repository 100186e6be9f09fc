namespace Quorvane.Engine;

/// <summary>Everything that an <see cref="App"/> knows of the world. The same host facts and inputs give the same run.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Chance { get; init; }

    public required DeviceInfo Device { get; init; }

    /// <summary>The player's private storage.</summary>
    public required IFileSystem Files { get; init; }

    public required string DataDirectory { get; init; }

    public required IFileSystem AssetFiles { get; init; }

    /// <summary>The folder that holds "Assets"; an asset's key is its path below it.</summary>
    public required string AssetRoot { get; init; }

    /// <summary>Carries every <see cref="WebRequest"/>. A host with a real one gives a <see cref="SystemNetwork"/>.</summary>
    public HttpMessageHandler Network { get; init; } = new NoNetwork();

    public required ILogSink Log { get; init; }

    public required IRenderer Renderer { get; init; }

    public required IRasteriser Rasteriser { get; init; }

    /// <summary>Other threads to rasterise on. With none, every frame is drawn whole and the same each time.</summary>
    public TaskFactory? Workers { get; init; }

    public ISpeakers Speakers { get; init; } = new SilentSpeakers();

    public required ITypesetter Typesetter { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>
    /// Hands back to the system what the process has let go of but would keep. It is called once the art of a density that has
    /// been given up is all replaced, a moment that is slow anyway.
    /// </summary>
    public Action? ReturnFreedMemory { get; init; }
}
