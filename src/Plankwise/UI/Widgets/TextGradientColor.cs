/*
 * Recolours the corners of a graphic's quads in place and leaves their positions alone. Modify
 * picks the rectangle that the gradient spans; Shade then turns each corner into a fraction from 0
 * to 1, mixes the two colours by it and has Combine merge the mix with the colour the corner
 * already has. Backing quads are neither measured nor shaded.
 */
namespace TextFX;

/// <summary>Shades a text or an image from one colour to another. Outlines keep their own colour.</summary>
public sealed class TextGradientColor : MeshModifier
{
    public enum GradientMode
    {
        /// <summary>Across each letter.</summary>
        Local = 0,

        /// <summary>Across all that is drawn.</summary>
        GlobalTextArea = 1,

        /// <summary>Across the object's rectangle.</summary>
        GlobalFullRect = 2,
    }

    public enum GradientDirection
    {
        Vertical = 0,
        Horizontal = 1,
    }

    /// <summary>How the gradient meets the graphic's own colour.</summary>
    public enum ColorMode
    {
        Override = 0,
        Additive = 1,
        Multiply = 2,
    }

    public GradientMode gradientMode { get; set; }

    public GradientDirection gradientDirection { get; set; }

    public ColorMode colorMode { get; set; }

    /// <summary>At the top, or on the left.</summary>
    public Color firstColor { get; set; } = Color.White;

    public Color secondColor { get; set; } = Color.Black;

    /// <summary>Whether the result fades with the graphic.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    public override void Modify(Span<Quad> quads, Rect rect)
    {
        var bounds = gradientMode == GradientMode.GlobalTextArea ? BoundsOf(quads) : rect;
        foreach (ref var quad in quads)
        {
            if (!quad.IsBacking)
            {
                Shade(quad.Corners, bounds);
            }
        }
    }

    private static Rect BoundsOf(Span<Quad> quads)
    {
        // Starts inside out, so that the first corner sets both ends. If every quad is a backing
        // one the rectangle stays infinite, but then no quad is shaded and nothing reads it.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref var quad in quads)
        {
            foreach (var corner in quad.IsBacking ? [] : quad.Corners)
            {
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            }
        }

        return new Rect(min, max);
    }

    /// <summary>
    /// An extent of zero gives 0, hence the first colour, instead of a division by zero. The clamp
    /// is for corners that lie outside the rectangle.
    /// </summary>
    private static float Fraction(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;

    private void Shade(Span<Vertex> corners, Rect bounds)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var along = gradientMode == GradientMode.Local ? AlongQuad(i) : Along(bounds, corners[i].Position);
            corners[i].Color = Combine(corners[i].Color, Color.Lerp(firstColor, secondColor, along));
        }
    }

    private float AlongQuad(int corner) => (gradientDirection, corner) switch
    {
        (_, Quad.TopLeft) or (GradientDirection.Vertical, Quad.TopRight) or (GradientDirection.Horizontal, Quad.BottomLeft) => 0,
        _ => 1,
    };

    /// <summary>
    /// Y grows upwards, so the vertical share is measured down from Max.Y: in a rectangle from 0 to
    /// 40, a corner at 30 gives 10 / 40 = 0.25.
    /// </summary>
    private float Along(Rect bounds, Vector2 point) => gradientDirection == GradientDirection.Vertical
        ? Fraction(bounds.Max.Y - point.Y, bounds.Height)
        : Fraction(point.X - bounds.Min.X, bounds.Width);

    private Color Combine(Color own, Color gradient)
    {
        var combined = colorMode switch
        {
            ColorMode.Additive => own + gradient,
            ColorMode.Multiply => own * gradient,
            _ => gradient,
        };
        // Clamped because a sum of two colours can leave the valid range.
        return combined.Clamped().Faded(useGraphicAlpha ? own.A : 1);
    }
}
