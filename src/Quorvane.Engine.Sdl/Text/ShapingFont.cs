/*
 * Turns runs of text into positioned glyphs with HarfBuzz, and keeps the same typeface for Skia to
 * draw from. The constructor reads the font data once. Shape then refills the caller's buffer and
 * appends to the caller's list.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Engine.Sdl;

/// <summary>One typeface, as HarfBuzz shapes it and as Skia draws it.</summary>
internal sealed class ShapingFont
{
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public ShapingFont(int id, SKTypeface typeface)
    {
        (Id, Typeface) = (id, typeface);
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
    }

    public int Id { get; }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a run in reading order. The text around it decides how its ends join.</summary>
    public void Shape(Buffer buffer, ReadOnlySpan<char> text, Range run, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction has to be set
        // before it.
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, features: null, shapers: null);
        if (rightToLeft)
        {
            // HarfBuzz leaves right-to-left glyphs in visual order, leftmost first.
            buffer.Reverse();
        }

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = new Glyph(Id, (ushort)infos[i].Codepoint);
            var offset = new Vector2(places[i].XOffset, places[i].YOffset);
            // The cluster counts from the start of the whole text, not of the run. With 2048 units
            // to the em, an advance of 1024 becomes 0.5.
            glyphs.Add(new ShapedGlyph(glyph, (int)infos[i].Cluster, places[i].XAdvance / unitsPerEm, offset / unitsPerEm));
        }
    }
}
