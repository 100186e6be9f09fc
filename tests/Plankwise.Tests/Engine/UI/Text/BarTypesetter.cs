namespace Quorvane.Plankwise.Tests;

/// <summary>A font that a test can read back: each character is half an em wide, and drawn as a bar of its own height.</summary>
internal sealed class BarTypesetter : ITypesetter
{
    private readonly List<char> byHeight = ['\0'];

    public int Calls { get; private set; }

    public float CapHeight => 0.7f;

    public char CharacterOf(float height) => byHeight[(int)MathF.Round(height)];

    public void Shape(ReadOnlySpan<char> text, Range run, bool rightToLeft, FontChoice font, List<ShapedGlyph> glyphs)
    {
        Calls++;
        var (start, length) = run.GetOffsetAndLength(text.Length);
        for (var i = start; i < start + length; i++)
        {
            glyphs.Add(new ShapedGlyph(new Glyph(0, text[i]), i, Advance: 0.5f, Vector2.Zero));
        }
    }

    public GlyphImage Rasterise(Glyph glyph, GlyphStyle style)
    {
        Calls++;
        if (!byHeight.Contains((char)glyph.Index))
        {
            byHeight.Add((char)glyph.Index);
        }

        var height = byHeight.IndexOf((char)glyph.Index);
        return new GlyphImage(new Bitmap(1, height), new Vector2(0, height), IsPicture: false);
    }
}
