/*
 * Turns one rectangle, a sprite and the fill settings into quads on the mesh. Draw picks flat
 * colour or up to two passes of DrawSprite, one in colour and one in grey. DrawSprite sends a
 * bordered sprite to DrawSlices and any other to DrawFilled, which hands a partial radial fill to
 * DrawSector. Nothing is kept between frames but the properties, so a change shows at the next
 * Draw.
 */
namespace Quorvane.Engine;

/// <summary>
/// Fills its object's rectangle with a sprite, in the world or on a canvas; with flat colour when it has none. A sprite with
/// borders is nine-sliced.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle rather than stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, all grey.</summary>
    public float Greyness { get; set; }

    /// <summary>Sizes the object to the sprite's design pixels.</summary>
    public void SetNativeSize() => Transform.Size = Sprite?.Size ?? Transform.Size;

    protected internal override void Draw(Mesh mesh)
    {
        if (Fill <= 0 || mesh.Rect is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        if (Sprite == null)
        {
            DrawFilled(mesh, mesh.Atlas.White, mesh.Rect, Color);
            return;
        }

        // At a Greyness of 0.3 the full-colour sprite is drawn first and the grey one over it at
        // 30% of its alpha, so the order matters. At 0 or 1 a single pass is enough.
        if (Greyness < 1)
        {
            DrawSprite(mesh, Sprite, Color, grey: false);
        }

        if (Greyness > 0)
        {
            DrawSprite(mesh, Sprite, Color.Faded(Greyness), grey: true);
        }
    }

    private static void DrawSlices(Mesh mesh, in AtlasRegion region, Rect rect, Rect inner, Rect innerPart, Color color)
    {
        // Four grid lines each way bound the nine slices. Edges are in the graphic's units and
        // parts in fractions of the region, and both must run from low to high to match.
        ReadOnlySpan<Vector2> edges = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, innerPart.Min, innerPart.Max, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                mesh.Add(new Quad(region, Slice(edges, x, y), Slice(parts, x, y), color));
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>A fan of triangles, clockwise from the top, each an eighth of the rectangle.</summary>
    private static void DrawSector(Mesh mesh, in AtlasRegion region, Rect rect, float fill, Color color)
    {
        const float Eighth = 1f / 8;
        // The rectangle's corners lie at odd eighths of a turn, so no triangle has to bend round
        // one. A fill of 0.3 gives two full eighths and a last piece from 0.25 to 0.3.
        for (var from = 0f; from < fill; from += Eighth)
        {
            var quad = new Quad(region, rect, color);
            // The centre comes twice, which folds the four-cornered quad into a triangle.
            ReadOnlySpan<Vector2> points = [Anchor.Centre, OnEdge(from), OnEdge(Math.Min(from + Eighth, fill)), Anchor.Centre];
            for (var i = 0; i < points.Length; i++)
            {
                quad.Corners[i] = new Vertex(rect.At(points[i]), color, region.UvAt(points[i]));
            }

            mesh.Add(quad);
        }

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            // Dividing by the larger component pushes the point from the circle out to the
            // square's edge: at an eighth of a turn both offsets become 0.5, which is the top
            // right corner.
            return Anchor.Centre + (new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        }
    }

    private void DrawSprite(Mesh mesh, Sprite shown, Color color, bool grey)
    {
        var rect = mesh.Rect;
        if (shown.Border is var (low, high))
        {
            // In a rectangle too small for them, the borders shrink together.
            var room = rect.Size / Vector2.Max(low + high, Vector2.One);
            // Borders of 60 in a width of 30 give 0.5. They never grow past their design size, and
            // the floor of one above avoids dividing by zero when there are none.
            var shrink = Math.Min(1, Math.Min(room.X, room.Y));
            var shortest = (low.X + high.X) * shrink;
            // A bordered bar gets shorter instead of being cut, so its far end stays whole. With a
            // width of 200, side borders of 20 and a Fill of 0.1, it stops at 40, not 20.
            var width = Math.Max(rect.Width * Math.Min(Fill, 1), shortest);
            rect = FillMethod == FillMethod.HorizontalFromRight
                ? rect with { Min = new(rect.Max.X - width, rect.Min.Y) }
                : rect with { Max = new(rect.Min.X + width, rect.Max.Y) };
            var inner = new Rect(rect.Min + (low * shrink), rect.Max - (high * shrink));
            // These fractions use the unshrunk borders, since shrinking changes the size on screen
            // but not the share of the picture.
            var innerPart = new Rect(low / shown.Size, Vector2.One - (high / shown.Size));
            if (mesh.RegionOf(shown, shrink, grey) is { } sliced)
            {
                DrawSlices(mesh, sliced, rect, inner, innerPart, color);
            }

            return;
        }

        var stretch = rect.Size / shown.Size;
        // A 100 by 50 sprite in a 200 by 200 rectangle stretches by 2 and 4. Keeping its aspect
        // takes 2, so that it fits; otherwise 4 is asked for, to have enough pixels along the more
        // enlarged side.
        var scale = KeepsAspect ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y);
        var place = KeepsAspect ? Rect.Around(rect.Centre, shown.Size * scale) : rect;
        if (mesh.RegionOf(shown, scale, grey) is { } region)
        {
            DrawFilled(mesh, region, place, color);
        }
    }

    private void DrawFilled(Mesh mesh, in AtlasRegion region, Rect rect, Color color)
    {
        if (FillMethod == FillMethod.Radial && Fill < 1)
        {
            DrawSector(mesh, region, rect, Fill, color);
            return;
        }

        if (FillMethod == FillMethod.HorizontalFromRight)
        {
            // Rectangle and region lose the same share, so the picture is cropped and not
            // squeezed: a Fill of 0.3 drops the left 0.7 of both.
            var hidden = new Vector2(1 - Math.Min(Fill, 1), 0);
            mesh.Add(new Quad(region, rect with { Min = rect.At(hidden) }, new Rect(hidden, Vector2.One), color));
            return;
        }

        var shown = new Vector2(Math.Min(Fill, 1), 1);
        mesh.Add(new Quad(region, rect with { Max = rect.At(shown) }, new Rect(Vector2.Zero, shown), color));
    }
}
