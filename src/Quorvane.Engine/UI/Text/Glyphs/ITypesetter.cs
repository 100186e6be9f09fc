namespace Quorvane.Engine;

/// <summary>The fonts: turns characters into glyphs, and glyphs into pixels.</summary>
public interface ITypesetter
{
    /// <summary>The height of a capital letter, in ems.</summary>
    float CapHeight { get; }

    /// <summary>Appends, in reading order, the glyphs of well-formed text that all runs one way.</summary>
    void Shape(ReadOnlySpan<char> text, Range run, bool rightToLeft, FontChoice font, List<ShapedGlyph> glyphs);

    /// <returns>Nothing for a glyph without ink, such as a space.</returns>
    GlyphImage? Rasterise(Glyph glyph, GlyphStyle style);
}
