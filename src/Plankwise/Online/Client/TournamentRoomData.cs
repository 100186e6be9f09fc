namespace Quorvane.Vesk.Core.UI;

/// <summary>One tournament room, running or settled.</summary>
public sealed record TournamentRoomData
{
    public int Id { get; init; }

    /// <summary>The number of its kind.</summary>
    public int Type { get; init; }

    public string? CreateTime { get; init; }

    /// <summary>Empty until the server has settled the room.</summary>
    public string? EndTime { get; init; }
}
