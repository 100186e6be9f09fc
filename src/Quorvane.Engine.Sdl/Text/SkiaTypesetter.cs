using System.Globalization;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Engine.Sdl;

/// <summary>Shapes with HarfBuzz and rasterises with Skia. Making one costs nothing, and several threads may share it.</summary>
public sealed class SkiaTypesetter : ITypesetter
{
    private readonly Lock gate = new();
    private readonly FontLibrary fonts = new();
    private Buffer? buffer;

    /// <summary>That of Open Sans.</summary>
    public float CapHeight => 0.714f;

    public void Shape(ReadOnlySpan<char> text, Range run, bool rightToLeft, FontChoice font, List<ShapedGlyph> glyphs)
    {
        lock (gate)
        {
            buffer ??= new Buffer();
            var start = run.Start.GetOffset(text.Length);
            var end = start;
            ShapingFont? current = null;
            foreach (var character in text[run].EnumerateRunes())
            {
                var next = FontFor(character, font, current);
                if (next != current)
                {
                    current?.Shape(buffer, text, start..end, rightToLeft, glyphs);
                    (current, start) = (next, end);
                }

                end += character.Utf16SequenceLength;
            }

            current?.Shape(buffer, text, start..end, rightToLeft, glyphs);
        }
    }

    public GlyphImage? Rasterise(Glyph glyph, GlyphStyle style)
    {
        lock (gate)
        {
            return GlyphRasteriser.Rasterise(fonts[glyph.Font].Typeface, glyph, style);
        }
    }

    /// <summary>Joiners, direction marks and variation selectors: they steer their neighbours and need no glyph.</summary>
    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) == UnicodeCategory.Format || character.Value is >= 0xFE00 and <= 0xFE0F;

    private ShapingFont FontFor(Rune character, FontChoice choice, ShapingFont? current)
    {
        var bundled = fonts.Bundled(choice.Weight);
        current ??= bundled;
        var isAccent = Rune.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;
        if (IsInvisible(character) || (isAccent && current.Has(character.Value)))
        {
            return current;
        }

        if (bundled.Has(character.Value))
        {
            return bundled;
        }

        // A word stays in one font for as long as it can: letters of different fonts don't join.
        return current.Has(character.Value) ? current : fonts.Fallback(character.Value, choice.Language) ?? bundled;
    }
}
