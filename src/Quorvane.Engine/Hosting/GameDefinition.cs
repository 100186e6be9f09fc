using System.Reflection;

namespace Quorvane.Engine;

/// <summary>What the engine needs to know of a game in order to run it.</summary>
public sealed record GameDefinition
{
    public required string Name { get; init; }

    public required string Version { get; init; }

    /// <summary>The screen that canvases are laid out for, in design pixels. A screen of another shape gives more room.</summary>
    public required Vector2 DesignSize { get; init; }

    /// <summary>How many world units the camera sees from side to side.</summary>
    public required float WorldWidth { get; init; }

    /// <summary>Scene names by build index; the first is loaded at launch. A scene is the template "Scenes/" + name.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    /// <summary>Where to look for methods marked with <see cref="TemplateAttribute"/>.</summary>
    public required IReadOnlyList<Assembly> TemplateSources { get; init; }

    /// <summary>Resource path of the opaque sprite behind everything, which also fills the window beyond the screen.</summary>
    public string? Backdrop { get; init; }

    /// <summary>Short asset keys, and the full keys that they stand for.</summary>
    public IReadOnlyDictionary<string, string> AssetAliases { get; init; } = new Dictionary<string, string>();
}
