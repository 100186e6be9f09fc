/*
 * Replays a game's moves by plain rules, to be compared with the real game. A move places the
 * piece, clears full lines, burns down bomb fuses and on some moves takes over an obstacle from
 * the game's board; that order decides the score and the end. The board is one flat array with row
 * 0 at the bottom, while its picture has the top row first. Chance is not modelled: new trays and
 * obstacles come from the caller, and obstacles are checked against the rules.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>The rules of Classic and Advance on a grid of characters, sharing no code with the game.</summary>
internal sealed class RulesModel(int size, bool hasCombos, bool hasObstacles)
{
    /// <summary>
    /// The square at a row and column is at row * size + col.
    /// </summary>
    private readonly char[] squares = [.. Enumerable.Repeat('.', size * size)];
    /// <summary>
    /// Maps a bomb's square to the moves left before it goes off.
    /// </summary>
    private readonly Dictionary<int, int> fuses = [];
    private int moves;
    private int combo;
    private int movesSinceClear;

    public int Score { get; private set; }

    public bool IsOver { get; private set; }

    public string Picture => string.Join('\n', squares.Chunk(size).Reverse().Select(row => new string(row)));

    /// <param name="tray">The pieces on offer after the move; dealing is chance, and not modelled.</param>
    /// <param name="seen">The game's board after the move, from which only the place of a new obstacle is taken.</param>
    public void Play(ShapeInfo piece, int row, int col, ShapeInfo[] tray, string seen)
    {
        Assert.True(Fits(piece, row, col));
        foreach (var square in Squares(piece, row, col))
        {
            squares[square] = '#';
            Score++;
        }

        ClearLines();
        // Lines are cleared first, so a bomb in a full line is gone before its fuse burns. If no
        // piece fits, the fuses aren't touched.
        IsOver = !tray.Any(FitsAnywhere) || fuses.Keys.ToList().Exists(bomb => --fuses[bomb] == 0);
        // The move is counted only in a game with obstacles that isn't over; each fifth one brings
        // an obstacle.
        if (hasObstacles && !IsOver && ++moves % 5 == 0)
        {
            TakeObstacle(string.Concat(seen.Split('\n').Reverse()));
            // The obstacle may have taken the last place that a piece fitted.
            IsOver = !tray.Any(FitsAnywhere);
        }
    }

    private IEnumerable<int> Row(int row) => Enumerable.Range(row * size, size);

    private IEnumerable<int> Column(int col) => Enumerable.Range(0, size).Select(row => (row * size) + col);

    /// <summary>
    /// A shape's grid lists its top row first, but board rows count upwards. For a shape of 2 rows
    /// and 2 columns at row 3, index 0 falls in row 4 and index 2 in row 3.
    /// </summary>
    private IEnumerable<int> Squares(ShapeInfo piece, int row, int col) =>
        Enumerable.Range(0, piece.grid.Length).Where(i => piece.grid[i] == 1)
            .Select(i => ((row + piece.rows - 1 - (i / piece.cols)) * size) + col + (i % piece.cols));

    private bool Fits(ShapeInfo piece, int row, int col) =>
        row + piece.rows <= size && col + piece.cols <= size && Squares(piece, row, col).All(square => squares[square] == '.');

    private bool FitsAnywhere(ShapeInfo piece) =>
        Enumerable.Range(0, squares.Length).Any(at => Fits(piece, at / size, at % size));

    private void ClearLines()
    {
        // Full lines are gathered before any square is emptied, so a row and a column that cross
        // both count.
        var full = Enumerable.Range(0, size).SelectMany(line => new[] { Row(line), Column(line) })
            .Where(line => line.All(square => squares[square] != '.')).ToList();
        if (full.Count == 0)
        {
            // The combo survives two moves without a clear and ends on the third.
            combo = ++movesSinceClear >= 3 ? 0 : combo;
            return;
        }

        // The combo counts as it was before this clear: two lines at a combo of 3 give 30 + 30 =
        // 60.
        Score += new[] { 10, 30, 60, 100, 150, 210, 280, 360 }[full.Count - 1] + (10 * combo);
        (combo, movesSinceClear) = (hasCombos ? combo + 1 : 0, 0);
        // A square where two lines cross must be treated once, or a lock there would be opened and
        // removed in one move.
        foreach (var square in full.SelectMany(line => line).Distinct())
        {
            squares[square] = squares[square] == 'L' ? '#' : '.';
            fuses.Remove(square);
        }
    }

    private void TakeObstacle(string seen)
    {
        var changed = Enumerable.Range(0, squares.Length).Where(square => seen[square] != squares[square]).ToList();
        // The game may leave out an obstacle only when no plain block is on the board.
        if (changed.Count == 0)
        {
            Assert.DoesNotContain('#', squares);
            return;
        }

        var at = Assert.Single(changed);
        // A new block must leave another gap in its row and its column, so it never completes a
        // line. Locks need a score of 300 and bombs 500. A bomb's fuse of 9 first burns on the
        // next move.
        Assert.True((squares[at], seen[at]) switch
        {
            ('.', '#') => new[] { Row(at / size), Column(at % size) }
                .All(line => line.Count(square => squares[square] == '.') > 1),
            ('#', 'L') => Score >= 300,
            ('#', 'B') => Score >= 500 && fuses.TryAdd(at, 9),
            _ => false,
        });
        squares[at] = seen[at];
    }
}
