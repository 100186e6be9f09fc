namespace Quorvane.Plankwise;

/// <summary>An occupied cell of a saved game. Row 0 is the bottom row.</summary>
[Serializable]
public sealed class SaveCell
{
    [field: StoredAs("_state")]
    public Enums.CellState State { get; set; }

    [field: StoredAs("_row")]
    public int Row { get; set; }

    [field: StoredAs("_col")]
    public int Col { get; set; }

    /// <summary>The ids of the cell's elements, from the bottom of its stack to the top.</summary>
    [field: StoredAs("_fillElementIdList")]
    public List<int> FillElementIdList { get; set; } = [];
}
