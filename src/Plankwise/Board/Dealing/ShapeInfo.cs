namespace Quorvane;

/// <summary>One shape of a catalogue. The field names are those of the catalogue files and of saved games.</summary>
[Serializable]
public sealed class ShapeInfo
{
    public int id;
    public int rows;
    public int cols;

    /// <summary>How often it is drawn, relative to the others; never, at 0 or less.</summary>
    public int weight;

    /// <summary>The bounding box, top row first, each row left to right: 1 is a block, anything else is empty.</summary>
    public int[] grid = [];

    /// <summary>Every square of the bounding box is a block.</summary>
    public bool isRect;

    /// <summary>Whether the square is a block. Unlike the grid's, this row counts from the bottom, as the board's do.</summary>
    public bool HasBlock(int row, int col) => grid[col + (cols * (rows - 1 - row))] == 1;

    /// <summary>The blocks from the bottom row up, and left to right.</summary>
    public IEnumerable<(int Row, int Col)> Blocks() =>
        Enumerable.Range(0, rows * cols).Select(square => (Row: square / cols, Col: square % cols))
            .Where(square => HasBlock(square.Row, square.Col));
}
