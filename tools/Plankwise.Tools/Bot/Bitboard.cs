namespace Quorvane.Plankwise.Tools;

/// <summary>The geometry of a square board whose sets of cells are held one bit to a cell.</summary>
public sealed class Bitboard
{
    public const int MaxSize = 9;

    // One more than the widest row, so that a sideways shift lands in a gutter and not in the next row.
    private const int Stride = MaxSize + 1;

    private readonly UInt128[] lines;

    public Bitboard(int size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, MaxSize);
        Size = size;
        All = Rectangle(size, size);
        lines = new UInt128[2 * size];
        for (var i = 0; i < size; i++)
        {
            lines[i] = Shift(Rectangle(1, size), i, 0);
            lines[size + i] = Shift(Rectangle(size, 1), 0, i);
        }
    }

    public int Size { get; }

    public UInt128 All { get; }

    /// <summary>Every row, then every column.</summary>
    public ReadOnlySpan<UInt128> Lines => lines;

    public static UInt128 Cell(int row, int col) => Shift(UInt128.One, row, col);

    public static UInt128 Shift(UInt128 cells, int rows, int cols) => cells << (rows * Stride + cols);

    public static int Count(UInt128 cells) => (int)UInt128.PopCount(cells);

    public static UInt128 Rectangle(int rows, int cols) => Shape(rows, cols, _ => true);

    public static UInt128 Shape(PieceView piece) => Shape(piece.Rows, piece.Cols, index => piece.Grid[index] == 1);

    /// <summary>Where the shape's bottom left corner can lie so that all its blocks are on free cells.</summary>
    public UInt128 Fits(UInt128 shape, UInt128 free)
    {
        var corners = All;
        for (var blocks = shape; blocks != 0; blocks &= blocks - 1)
        {
            corners &= free >> (int)UInt128.TrailingZeroCount(blocks);
        }

        return corners;
    }

    /// <summary>The cells above, below and beside any of these.</summary>
    public UInt128 Neighbours(UInt128 cells) => (cells << 1 | cells >> 1 | cells << Stride | cells >> Stride) & All;

    /// <summary>The length of the outline around these cells, the board's rim included.</summary>
    public static int Outline(UInt128 cells) => Count(cells ^ cells << 1) + Count(cells ^ cells << Stride);

    private static UInt128 Shape(int rows, int cols, Func<int, bool> isBlock)
    {
        UInt128 shape = 0;
        foreach (var index in Enumerable.Range(0, rows * cols).Where(isBlock))
        {
            shape |= Cell(rows - 1 - index / cols, index % cols);
        }

        return shape;
    }
}
