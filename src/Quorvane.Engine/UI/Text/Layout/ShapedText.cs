/*
 * Turns a string into glyphs that layout can measure and break. Shape refills every buffer: it
 * strips markup, tames the characters, then resolves levels and shapes each paragraph. Characters,
 * levels and colours share one index, which a glyph's cluster points into, while lines and
 * paragraphs count in glyphs. Shape has to run before the other members mean anything, and it
 * overwrites what earlier spans showed.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A text as glyphs in reading order, before it has a size or lines. Its buffers serve one text after another.</summary>
internal sealed class ShapedText
{
    /// <summary>Buffers start with room for any number, so that a growing score allocates nothing.</summary>
    public const int UsualLength = 16;

    private readonly List<char> characters = new(UsualLength);
    private readonly List<Color?> colors = new(UsualLength);
    private readonly List<byte> levels = new(UsualLength);
    private readonly List<ShapedGlyph> glyphs = new(UsualLength);
    private readonly List<TextLine> paragraphs = new(1);
    private FontChoice font;

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The lines that the text has before any wrapping.</summary>
    public ReadOnlySpan<TextLine> Paragraphs => CollectionsMarshal.AsSpan(paragraphs);

    /// <summary>In characters, without the markup.</summary>
    public int Length => characters.Count;

    /// <summary>
    /// Bidi gives only levels 0, 1 and 2, so 1 is the only odd one to look for.
    /// </summary>
    public bool HasRightToLeft => levels.Contains(1);

    public bool HasMissingGlyphs => glyphs.Exists(static shaped => shaped.Glyph.IsMissing);

    public ShapedGlyph Ellipsis
    {
        get
        {
            // Borrows the glyph list as output and takes the glyph off again, which relies on the
            // ellipsis shaping to exactly one. The font is that of the last Shape.
            App.Current.Host.Typesetter.Shape("…", .., rightToLeft: false, font, glyphs);
            var ellipsis = glyphs[^1];
            glyphs.RemoveAt(glyphs.Count - 1);
            return ellipsis;
        }
    }

    public void Shape(ReadOnlySpan<char> source, FontWeight weight, bool markup)
    {
        characters.Clear();
        colors.Clear();
        glyphs.Clear();
        paragraphs.Clear();
        if (markup)
        {
            ColorMarkup.Parse(source, characters, colors);
        }
        else
        {
            characters.AddRange(source);
        }

        var text = CollectionsMarshal.AsSpan(characters);
        // Taming works in place and keeps the length, so the colours parsed above still match
        // their characters.
        Characters.Tame(text);
        CollectionsMarshal.SetCount(levels, text.Length);
        // SetCount may leave old levels in place. Line feeds belong to no paragraph and are never
        // resolved, so a stale 1 there would make HasRightToLeft wrong.
        CollectionsMarshal.AsSpan(levels).Clear();
        font = new FontChoice(weight, LanguageOf(text));
        // Empty text still yields one empty range, so there is at least one paragraph, if without
        // glyphs.
        foreach (var paragraph in ((ReadOnlySpan<char>)text).Split('\n'))
        {
            ShapeParagraph(text, paragraph);
        }
    }

    public PlacedGlyph Dressed(int glyph)
    {
        var cluster = glyphs[glyph].Cluster;
        // The colour list is empty when the text was shaped without markup.
        return new PlacedGlyph(glyphs[glyph], levels[cluster], colors.Count > 0 ? colors[cluster] : null);
    }

    public bool IsSpace(int glyph) => Characters.IsSpace(characters[glyphs[glyph].Cluster]);

    public bool StartsCluster(int glyph) => glyph == 0 || glyphs[glyph].Cluster != glyphs[glyph - 1].Cluster;

    /// <summary>
    /// A break must fall between clusters, or it would part glyphs that belong together. In "a b"
    /// it may come before the "b" but not before the space.
    /// </summary>
    public bool CanBreakBefore(int glyph) =>
        glyphs[glyph].Cluster is > 0 and var cluster
        && StartsCluster(glyph)
        && Characters.CanBreakBetween(characters[cluster - 1], characters[cluster]);

    /// <summary>In ems.</summary>
    public float WidthOf(TextLine line)
    {
        // Read before the span below is taken, because Ellipsis briefly appends to the list behind
        // it.
        var width = line.IsCut ? Ellipsis.Advance : 0;
        foreach (var glyph in Glyphs[line.Start..line.End])
        {
            width += glyph.Advance;
        }

        return width;
    }

    /// <summary>Kana and Hangul give a text's language away, whatever the device's is.</summary>
    private static string LanguageOf(ReadOnlySpan<char> text)
    {
        // The first kana or Hangul decides; Chinese characters alone leave it to the device's
        // culture.
        foreach (var character in text)
        {
            if (Characters.IsKana(character) || Characters.IsHangul(character))
            {
                return Characters.IsKana(character) ? "ja" : "ko";
            }
        }

        return App.Current.Host.Device.Culture.Name;
    }

    private void ShapeParagraph(ReadOnlySpan<char> text, Range paragraph)
    {
        var level = Bidi.Resolve(text[paragraph], CollectionsMarshal.AsSpan(levels)[paragraph]);
        var (first, last) = (glyphs.Count, paragraph.End.Value);
        for (int start = paragraph.Start.Value, end = start + 1; end <= last; end++)
        {
            // Each run of equal levels is shaped by itself: levels 0 0 1 1 give 0..2 and 2..4.
            // Testing for the end first keeps the index within the levels.
            if (end == last || levels[end] != levels[start])
            {
                App.Current.Host.Typesetter.Shape(text, start..end, levels[start] % 2 == 1, font, glyphs);
                start = end;
            }
        }

        paragraphs.Add(new TextLine(first, glyphs.Count, level));
    }
}
