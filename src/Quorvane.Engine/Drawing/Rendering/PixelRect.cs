/*
 * Converts between whole-pixel rectangles and fractional ones.
 */
namespace Quorvane.Engine;

/// <summary>A rectangle of whole pixels; y points down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Rect Bounds => new(new(X, Y), new(X + Width, Y + Height));

    public static PixelRect Nearest(Rect rect)
    {
        // Rounding edges rather than sizes keeps neighbours flush: 0.4 to 2.6 becomes 0 to 3.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return new((int)min.X, (int)min.Y, (int)Math.Max(max.X - min.X, 0), (int)Math.Max(max.Y - min.Y, 0));
    }
}
