namespace Quorvane.Plankwise.Desktop;

/// <summary>The settings that concern the desktop program, not the game.</summary>
public sealed record DesktopSettings
{
    /// <summary>Where the player's files are kept; when empty or blank, the user's own data folder.</summary>
    public string DataDir { get; init => field = string.IsNullOrWhiteSpace(value) ? "" : value; } = "";

    /// <summary>Off, frames come as fast as they can be drawn.</summary>
    public bool FramePacing { get; init; } = true;
}
