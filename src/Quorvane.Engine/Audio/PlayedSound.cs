namespace Quorvane.Engine;

/// <summary>A clip that was started, and how its source was set at that moment.</summary>
public readonly record struct PlayedSound(string Name, float Pitch, bool Loop, bool Muted);
