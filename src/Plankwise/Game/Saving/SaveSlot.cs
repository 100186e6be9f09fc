namespace Quorvane.Plankwise;

/// <summary>A piece in the tray of a saved game.</summary>
[Serializable]
public sealed class SaveSlot(int index, ShapeInfo shape, ElementName[] fillElements)
{
    [field: StoredAs("_index")]
    public int Index { get; set; } = index;

    [field: StoredAs("_shape")]
    public ShapeInfo Shape { get; set; } = shape;

    /// <summary>What each square of the shape's bounding box carries, row by row.</summary>
    [field: StoredAs("_fillElements")]
    public ElementName[] FillElementList { get; set; } = fillElements;

    internal bool HoldsWholePiece() =>
        Shape is { rows: > 0, cols: > 0, grid.Length: var squares }
        && squares == (long)Shape.rows * Shape.cols
        && squares == FillElementList?.Length;
}
