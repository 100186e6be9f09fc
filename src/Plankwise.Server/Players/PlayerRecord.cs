namespace Quorvane.Plankwise.Server;

/// <summary>A player's public record, as it travels in both directions.</summary>
public sealed record PlayerRecord(long Id, int HeadId, string Name, int Level, int Score, int Diamond, string Country)
{
    /// <summary>Part of the record on the wire, but the game never sets it.</summary>
    public bool Active => false;
}
