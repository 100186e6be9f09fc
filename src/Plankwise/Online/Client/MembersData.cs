namespace Quorvane;

/// <summary>A player as the competition server sees them.</summary>
public sealed record MembersData
{
    /// <summary>0 until registered.</summary>
    public long Id { get; init; }

    public int HeadId { get; set; }

    public string? Name { get; set; }

    /// <summary>The next level to play.</summary>
    public int Level { get; init; }

    /// <summary>The best Classic score.</summary>
    public int Score { get; init; }

    public int Diamond { get; init; }

    public string? Country { get; init; }

    /// <summary>Part of the server's record; the game never sets it.</summary>
    public bool Active { get; init; }
}
