/*
 * Decides whether a shape can be placed on the board and whether it fills a hole exactly.
 * FitsAnywhere stops at the first free place and leaves the grid as it was. IsPerfect asks
 * BestHole, which passes each position through FitsAt, LeavesNoGap and Walls, and then writes the
 * chosen hole into the caller's array. A caller that searches for several shapes therefore passes
 * the same array each time, so that no hole is used twice.
 */
namespace Quorvane.Vesk.Core;

/// <summary>Looks for places for a shape on a grid of occupied squares, indexed by row (from the bottom) and column.</summary>
public static class ShapeSearch
{
    private const double ExactMatch = 0.999999;
    private const double RectangleEnclosure = 0.85;
    private const double OtherEnclosure = 0.75;
    private const int RectangleFullSides = 3;

    public static bool FitsAnywhere(ShapeInfo shape, bool[,] occupied)
    {
        // A shape taller or wider than the board gets no turn of these loops, so the answer is
        // false.
        for (var bottom = 0; bottom + shape.rows <= occupied.GetLength(0); bottom++)
        {
            for (var left = 0; left + shape.cols <= occupied.GetLength(1); left++)
            {
                if (FitsAt(shape, occupied, bottom, left))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether the shape exactly fills a well-enclosed hole. If so, that hole is marked occupied.</summary>
    public static bool IsPerfect(ShapeInfo shape, bool[,] occupied)
    {
        if (BestHole(shape, occupied) is not var (bottom, left))
        {
            return false;
        }

        // Marking the whole bounding box is enough: LeavesNoGap has shown that the squares outside
        // the shape's blocks were occupied already.
        for (var square = 0; square < shape.rows * shape.cols; square++)
        {
            occupied[bottom + (square / shape.cols), left + (square % shape.cols)] = true;
        }

        return true;
    }

    private static bool FitsAt(ShapeInfo shape, bool[,] occupied, int bottom, int left)
    {
        for (var row = 0; row < shape.rows; row++)
        {
            for (var col = 0; col < shape.cols; col++)
            {
                if (occupied[bottom + row, left + col] && shape.HasBlock(row, col))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>For a rectangle the lowest, rightmost hole that is closed on three sides; else the most enclosed.</summary>
    private static (int Bottom, int Left)? BestHole(ShapeInfo shape, bool[,] occupied)
    {
        (int, int)? best = null;
        var bestEnclosure = 0.0;
        // Rows run from the top down and columns from left to right. A rectangle's later match
        // replaces the earlier one, which makes the lowest, rightmost win; for other shapes a tie
        // keeps the earlier one.
        for (var bottom = occupied.GetLength(0) - shape.rows; bottom >= 0; bottom--)
        {
            for (var left = 0; left + shape.cols <= occupied.GetLength(1); left++)
            {
                if (!FitsAt(shape, occupied, bottom, left) || !LeavesNoGap(shape, occupied, bottom, left))
                {
                    continue;
                }

                var (enclosure, fullSides) = Walls(shape, occupied, bottom, left);
                // A 2 by 2 square has 8 outline squares: with 7 walled its enclosure is 0.875 and
                // three sides are full, so it passes. With 6 it is 0.75 and fails.
                if (shape.isRect
                    ? enclosure >= RectangleEnclosure && fullSides >= RectangleFullSides
                    : enclosure >= OtherEnclosure && enclosure > bestEnclosure)
                {
                    (best, bestEnclosure) = ((bottom, left), enclosure);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Compares the shape's grid with the empty squares under its box. An L of 1,1,1,0 over four
    /// empty squares gives 3 / sqrt(3 * 4), about 0.87, and is refused; the same pattern gives 1.
    /// </summary>
    private static bool LeavesNoGap(ShapeInfo shape, bool[,] occupied, int bottom, int left)
    {
        Span<int> empty = stackalloc int[shape.rows * shape.cols];
        // Reads the top row first to match the order of the shape's grid, although board rows
        // count from the bottom.
        for (int row = bottom + shape.rows - 1, square = 0; row >= bottom; row--)
        {
            for (var col = left; col < left + shape.cols; col++)
            {
                empty[square++] = occupied[row, col] ? 0 : 1;
            }
        }

        return Similarity.CosineSimilarity(shape.grid, empty) >= ExactMatch;
    }

    /// <summary>How much of the box's outline meets a block or the board's rim, and how many sides have no gap.</summary>
    private static (double Enclosure, int FullSides) Walls(ShapeInfo shape, bool[,] occupied, int bottom, int left)
    {
        var (walled, fullSides) = (0, 0);
        Side(bottom + shape.rows, left, along: (0, 1), shape.cols);
        Side(bottom - 1, left, along: (0, 1), shape.cols);
        Side(bottom, left - 1, along: (1, 0), shape.rows);
        Side(bottom, left + shape.cols, along: (1, 0), shape.rows);
        // The outline has 2 * (rows + cols) squares, hence the factor of 0.5. The four corners are
        // not visited.
        return (walled * 0.5 / (shape.rows + shape.cols), fullSides);

        void Side(int row, int col, (int Rows, int Cols) along, int length)
        {
            var count = 0;
            for (var i = 0; i < length; i++, row += along.Rows, col += along.Cols)
            {
                // The cast turns -1 into a huge number, so one comparison catches both ends, and a
                // square beyond the rim counts as a wall before the array is read.
                count += (uint)row >= occupied.GetLength(0) || (uint)col >= occupied.GetLength(1) || occupied[row, col] ? 1 : 0;
            }

            walled += count;
            fullSides += count == length ? 1 : 0;
        }
    }
}
