/*
 * Gives MoveChooser small boards on which one answer is right, and compares the slot, row and
 * column of the move it returns. The first test is about where a piece fits, the second about
 * which of two equally good lines is preferred.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class MoveChooserTests
{
    /// <summary>
    /// The arguments are slot, rows, columns and the grid, whose first row is the upper one.
    /// </summary>
    private static readonly PieceView Single = new(0, 1, 1, [1]);
    private static readonly Dictionary<string, int> NoGoals = [];

    [Fact]
    public void A_piece_goes_the_right_way_up_into_the_only_hole_and_never_wraps_round_the_edge()
    {
        (int, int)[] free = [(8, 7), (7, 7), (7, 8), (2, 8), (3, 0)];
        // Fills the 9 by 9 board but for the free cells; index 12, for example, is row 1, column
        // 3.
        var cells = Enumerable.Range(0, 81).Select(index => Math.DivRem(index, 9)).Except(free);
        var board = new BoardView(9, [.. cells.Select(cell => new CellView(cell.Item1, cell.Item2))]);

        Assert.Equal(new Move(2, 7, 7), MoveChooser.Choose(board, [new(2, 2, 2, [1, 0, 1, 1])], NoGoals));
        // The first piece is the same corner upside down and would need (8, 8). The cells (2, 8)
        // and (3, 0) are neighbours only when the board is counted as one long line.
        Assert.Null(MoveChooser.Choose(board, [new(1, 2, 2, [1, 1, 1, 0]), new(2, 1, 3, [1, 1, 1])], NoGoals));
    }

    /// <summary>
    /// The reason is tried on either line, so a chooser that just takes the first or the last line
    /// fails one case.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Of_two_lines_it_clears_the_one_with_a_target_a_bear_beside_it_or_a_bomb(int row)
    {
        List<CellView> twoLines = [.. AllButLastColumn(1), .. AllButLastColumn(6)];
        CellView[] reasons =
        [
            new(row, 3) { Prize = "Bear" },
            new(row + 1, 3) { Prize = "Bear", IsRoundMatch = true },
            new(row, 3) { BombMovesLeft = 2 },
        ];

        Assert.All(reasons, reason => Assert.Equal(
            new Move(0, row, 7),
            MoveChooser.Choose(new BoardView(8, [.. twoLines, reason]), [Single], new Dictionary<string, int> { ["Bear"] = 3 })));
    }

    private static IEnumerable<CellView> AllButLastColumn(int row) =>
        Enumerable.Range(0, 7).Select(col => new CellView(row, col));
}
