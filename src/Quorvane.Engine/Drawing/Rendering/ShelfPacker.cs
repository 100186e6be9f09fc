namespace Quorvane.Engine;

/// <summary>Finds room for rectangles in a square, on shelves of things of about the same height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;
    private const float MostWaste = 1.5f;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    /// <returns>The top left corner, or none when the square is full.</returns>
    public (int X, int Y)? Reserve(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), side);
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * MostWaste && shelf.Used + width <= side);
        if (index < 0)
        {
            if (top + height > side)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height;
        }

        var (y, shelfHeight, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }
}
