using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Four textured corners.</summary>
public struct Quad
{
    public const int TopLeft = 0;
    public const int TopRight = 1;
    public const int BottomRight = 2;
    public const int BottomLeft = 3;

    private FourCorners corners;

    /// <summary>Shows a whole region in a rectangle.</summary>
    public Quad(in AtlasRegion region, Rect rect, Color color)
        : this(region, rect, Rect.Unit, color)
    {
    }

    /// <param name="part">The fractions of the region to show, measured from its bottom left.</param>
    public Quad(in AtlasRegion region, Rect rect, Rect part, Color color)
    {
        Texture = region.Texture;
        var (low, high) = (region.UvAt(part.Min), region.UvAt(part.Max));
        corners[TopLeft] = new(new(rect.Min.X, rect.Max.Y), color, new(low.X, high.Y));
        corners[TopRight] = new(rect.Max, color, high);
        corners[BottomRight] = new(new(rect.Max.X, rect.Min.Y), color, new(high.X, low.Y));
        corners[BottomLeft] = new(rect.Min, color, low);
    }

    public ITexture Texture { get; }

    /// <summary>Clockwise from the top left.</summary>
    [UnscopedRef]
    public Span<Vertex> Corners => corners;

    /// <summary>A mesh modifier should leave this quad alone, as for the outline behind a letter.</summary>
    public bool IsBacking { get; init; }

    public readonly Quad Transformed(in Matrix3x2 matrix)
    {
        var moved = this;
        foreach (ref var corner in moved.Corners)
        {
            corner.Position = Vector2.Transform(corner.Position, matrix);
        }

        return moved;
    }

    [InlineArray(4)]
    private struct FourCorners
    {
        private Vertex first;
    }
}
