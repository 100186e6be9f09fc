namespace Quorvane.Plankwise.Tools;

/// <summary>What a player sees on an occupied cell. Row 0 is the bottom row.</summary>
public readonly record struct CellView(int Row, int Col)
{
    /// <summary>Clears that the block survives: one for a lock or a chain, two for a double chain.</summary>
    public int Locks { get; init; }

    /// <summary>The collect name of what the cell gives once no chain holds it, such as "RedDiamond" or "Mail".</summary>
    public string? Prize { get; init; }

    /// <summary>No clear removes it.</summary>
    public bool IsInvincible { get; init; }

    /// <summary>Clearing a cell beside it counts as clearing it.</summary>
    public bool IsRoundMatch { get; init; }

    /// <summary>Moves until its bomb goes off; null without a bomb.</summary>
    public int? BombMovesLeft { get; init; }
}
