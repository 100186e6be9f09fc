namespace Quorvane.Plankwise;

/// <summary>A cell that is occupied when a level starts. Row 0 is the bottom row.</summary>
public sealed class CellData
{
    public int Row { get; set; }

    public int Col { get; set; }

    /// <summary>Ids of the element table, from the bottom of the cell's stack to its top.</summary>
    public List<int> ElementIdList { get; set; } = [];
}
