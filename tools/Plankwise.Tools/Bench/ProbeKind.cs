namespace Quorvane.Plankwise.Tools;

/// <summary>What one process of the game is started to measure.</summary>
public enum ProbeKind
{
    Launch,
    Frames,
    Endurance,
}
