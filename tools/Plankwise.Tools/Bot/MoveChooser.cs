namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Plays like a decent human who looks one move ahead: clears lines, works towards the goal, keeps the free space in one
/// piece and leaves room for the rest of the tray. The levels are tuned against these weights.
/// </summary>
public sealed class MoveChooser
{
    private const double PerLine = 6;
    private const double PerTargetHit = 7;
    private const double PerTargetNearlyHit = 7;
    private const double PerFreeCell = 0.8;
    private const double PerOutlineEdge = -1.5;
    private const double PerHole = -2;
    private const double PerBlockPlaced = 1.5;
    private const double PerBulkyShapeWithRoom = 3;
    private const double PerStrandedPiece = -60;
    private const double PerTickingBomb = -150;
    private const double Winning = 10_000;

    private const string Chain = nameof(CollectName.Chain);
    private const string Coin = nameof(CollectName.Coin);

    private static readonly UInt128[] BulkyShapes =
        [Bitboard.Rectangle(3, 3), Bitboard.Rectangle(1, 5), Bitboard.Rectangle(5, 1)];

    private readonly Bitboard board;
    private readonly UInt128 occupied;
    private readonly UInt128 lasting;
    private readonly UInt128 roundMatch;

    // Cells worth clearing a line through; each goal lists those that such a clear counts at once.
    private readonly UInt128 targets;
    private readonly List<(UInt128 Cells, int Needed)> goals = [];
    private readonly List<(UInt128 Cell, int MovesLeft)> bombs = [];

    private MoveChooser(BoardView view, IReadOnlyDictionary<string, int> remainingGoals)
    {
        board = new Bitboard(view.Size);
        occupied = Where(_ => true);
        lasting = Where(cell => cell.IsInvincible || cell.Locks > 0);
        roundMatch = Where(cell => cell.IsRoundMatch);

        // The coin counter counts up, so coins are always wanted and never enough.
        foreach (var (name, count) in remainingGoals.Where(goal => goal.Value > 0 || goal.Key == Coin))
        {
            targets |= Where(cell => name == Chain ? cell.Locks > 0 : cell.Prize == name);
            var ripe = Where(cell => name == Chain ? cell.Locks == 1 : cell.Prize == name && cell.Locks == 0);
            goals.Add((ripe, name == Coin ? int.MaxValue : count));
        }

        foreach (var cell in view.Occupied)
        {
            if (cell.BombMovesLeft is { } movesLeft)
            {
                bombs.Add((Bitboard.Cell(cell.Row, cell.Col), movesLeft));
            }
        }

        UInt128 Where(Func<CellView, bool> test) =>
            view.Occupied.Where(test).Aggregate(UInt128.Zero, (cells, cell) => cells | Bitboard.Cell(cell.Row, cell.Col));
    }

    /// <param name="remainingGoals">The goal bar's counters by collect name; empty when only the score matters.</param>
    /// <returns>The best move, always the same for the same view; null when no piece fits.</returns>
    public static Move? Choose(BoardView board, IReadOnlyList<PieceView> tray, IReadOnlyDictionary<string, int> remainingGoals) =>
        new MoveChooser(board, remainingGoals).Choose(tray);

    /// <returns>The lowest place of the first piece that fits anywhere; null when none does.</returns>
    public static Move? FirstFit(BoardView view, IReadOnlyList<PieceView> tray)
    {
        var board = new Bitboard(view.Size);
        var free = view.Occupied.Aggregate(board.All, (cells, cell) => cells & ~Bitboard.Cell(cell.Row, cell.Col));
        var moves =
            from piece in tray
            let corners = board.Fits(Bitboard.Shape(piece), free)
            from row in Enumerable.Range(0, board.Size)
            from col in Enumerable.Range(0, board.Size)
            where (corners & Bitboard.Cell(row, col)) != 0
            select (Move?)new Move(piece.Slot, row, col);
        return moves.FirstOrDefault();
    }

    private Move? Choose(IReadOnlyList<PieceView> tray)
    {
        var shapes = tray.Select(Bitboard.Shape).ToArray();
        Move? best = null;
        var bestValue = double.NegativeInfinity;
        for (var piece = 0; piece < shapes.Length; piece++)
        {
            UInt128[] others = [.. shapes[..piece], .. shapes[(piece + 1)..]];
            var corners = board.Fits(shapes[piece], board.All & ~occupied);
            for (var index = 0; index < board.Size * board.Size; index++)
            {
                var (row, col) = Math.DivRem(index, board.Size);
                if ((corners & Bitboard.Cell(row, col)) == 0)
                {
                    continue;
                }

                var value = Value(Bitboard.Shift(shapes[piece], row, col), others);
                if (value > bestValue)
                {
                    (best, bestValue) = (new Move(tray[piece].Slot, row, col), value);
                }
            }
        }

        return best;
    }

    private double Value(UInt128 placed, UInt128[] otherPieces)
    {
        var filled = occupied | placed;
        var lines = 0;
        UInt128 hit = 0;
        foreach (var line in board.Lines)
        {
            if ((filled & line) == line)
            {
                lines++;
                hit |= line;
            }
        }

        hit |= board.Neighbours(hit & ~lasting) & roundMatch;
        if (Wins(hit))
        {
            return Winning;
        }

        var free = board.All & ~filled | hit & ~lasting;
        return lines * PerLine
            + Bitboard.Count(placed) * PerBlockPlaced
            + GoalProgress(hit, free)
            + BombDanger(hit, free)
            + Tidiness(free)
            + CountWithRoom(BulkyShapes, free) * PerBulkyShapeWithRoom
            + (otherPieces.Length - CountWithRoom(otherPieces, free)) * PerStrandedPiece;
    }

    private bool Wins(UInt128 hit) =>
        hit != 0 && goals.Count > 0 && goals.TrueForAll(goal => Bitboard.Count(goal.Cells & hit) >= goal.Needed);

    private double GoalProgress(UInt128 hit, UInt128 free)
    {
        var progress = Bitboard.Count(targets & hit) * PerTargetHit;
        foreach (var line in board.Lines)
        {
            // Shared between the two lines through a cell, so that hitting a target always beats lining it up.
            progress += Bitboard.Count(targets & ~hit & line) * Fullness(line, free) * PerTargetNearlyHit / 2;
        }

        return progress;
    }

    private double BombDanger(UInt128 hit, UInt128 free)
    {
        var danger = 0.0;
        foreach (var (cell, movesLeft) in bombs)
        {
            if ((cell & hit) != 0)
            {
                continue;
            }

            var fullest = 0.0;
            foreach (var line in board.Lines)
            {
                fullest = (line & cell) == 0 ? fullest : Math.Max(fullest, Fullness(line, free));
            }

            danger += movesLeft <= 1 ? -Winning : (1 - fullest) * PerTickingBomb / (movesLeft - 1);
        }

        return danger;
    }

    private double Tidiness(UInt128 free) =>
        Bitboard.Count(free) * PerFreeCell
        + Bitboard.Outline(free) * PerOutlineEdge
        + Bitboard.Count(free & ~board.Neighbours(free)) * PerHole;

    /// <summary>From 0 to 1, squared because the last blocks of a line matter most.</summary>
    private double Fullness(UInt128 line, UInt128 free)
    {
        var share = (double)Bitboard.Count(line & ~free) / board.Size;
        return share * share;
    }

    private int CountWithRoom(UInt128[] shapes, UInt128 free)
    {
        var count = 0;
        foreach (var shape in shapes)
        {
            count += board.Fits(shape, free) != 0 ? 1 : 0;
        }

        return count;
    }
}
