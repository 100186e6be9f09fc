namespace Quorvane.Engine;

/// <summary>Where in the atlas each glyph lies, for every style that it has been drawn in.</summary>
internal sealed class GlyphCache
{
    /// <summary>Text under this many pixels is placed to half a pixel; whole ones would space it unevenly.</summary>
    private const float SmallText = 40;

    private readonly Dictionary<(Glyph, GlyphStyle), Stamp?[]> stamps = [];
    private int generation;

    /// <summary>The glyph with its origin at a point, given in pixels; its bounds fall on whole ones.</summary>
    public Stamp? Place(Atlas atlas, Glyph glyph, GlyphStyle style, Vector2 origin)
    {
        if (generation != atlas.Generation)
        {
            generation = atlas.Generation;
            stamps.Clear();
        }

        if (!stamps.TryGetValue((glyph, style), out var shifts))
        {
            stamps[(glyph, style)] = shifts = Rasterise(atlas, glyph, style);
        }

        var steps = MathF.Round(origin.X * shifts.Length);
        var pixel = new Vector2(MathF.Floor(steps / shifts.Length), MathF.Round(origin.Y));
        return shifts[(int)(steps - (pixel.X * shifts.Length))] is { } stamp
            ? stamp with { Bounds = new Rect(stamp.Bounds.Min + pixel, stamp.Bounds.Max + pixel) }
            : null;
    }

    /// <summary>Makes every shift at once, so that a digit which has been seen costs nothing wherever it turns up next.</summary>
    private static Stamp?[] Rasterise(Atlas atlas, Glyph glyph, GlyphStyle style)
    {
        var shifts = new Stamp?[style.Size < SmallText ? 2 : 1];
        for (var i = 0; i < shifts.Length; i++)
        {
            if (App.Current.Host.Typesetter.Rasterise(glyph, style with { Shift = (float)i / shifts.Length }) is { } image)
            {
                var (bitmap, corner) = (image.Bitmap, image.TopLeft);
                var bounds = new Rect(corner - new Vector2(0, bitmap.Height), corner + new Vector2(bitmap.Width, 0));
                shifts[i] = new Stamp(atlas.Add(bitmap), bounds, image.IsPicture);
            }
        }

        return shifts;
    }

    public readonly record struct Stamp(AtlasRegion Region, Rect Bounds, bool IsPicture);
}
