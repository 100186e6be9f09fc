using static Quorvane.Enums;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// A board as text, top row first: '.' empty, '#' a block, 'L' a lock, 'B' a bomb, '+' a preview; 'r', 'b', 'p' the gems,
/// 'c' and 'C' a single and a double chain, 'e' a bear, 'o' a coin, 'm' a mailbox and 'x' a fixed block.
/// </summary>
public static class BoardPicture
{
    /// <summary>By <see cref="CellState"/>.</summary>
    private const string States = ".#LRB+";

    /// <summary>By element id.</summary>
    private const string Elements = "  rbpcCeomx";

    public static string Of(Cell[,] board) => string.Join('\n', board.Cast<Cell>()
        .GroupBy(cell => cell.Row, cell => cell.FillElementList is [.., var top] ? Elements[top] : States[(int)cell.State])
        .Reverse()
        .Select(row => string.Concat(row)));

    /// <summary>The occupied cells. The picture stands on the bottom row, so the empty rows above it can be left out.</summary>
    public static List<SaveCell> Read(string picture) =>
    [
        .. picture.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Reverse()
            .SelectMany((line, row) => line.Select((symbol, col) => CellOf(symbol, row, col)))
            .Where(cell => cell.State != CellState.Default),
    ];

    private static SaveCell CellOf(char symbol, int row, int col) => new()
    {
        Row = row,
        Col = col,
        State = States.Contains(symbol) ? (CellState)States.IndexOf(symbol)
            : symbol is 'c' or 'C' ? CellState.Locked : CellState.Filled,
        FillElementIdList = States.Contains(symbol) ? [] : [Elements.IndexOf(symbol)],
    };
}
