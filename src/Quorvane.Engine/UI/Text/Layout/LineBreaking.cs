namespace Quorvane.Engine;

/// <summary>Divides shaped text into lines. Widths are in ems.</summary>
internal static class LineBreaking
{
    /// <summary>Fills each line as far as it goes. A word wider than a line sticks out, unless words may be split.</summary>
    public static void Wrap(ShapedText text, float width, bool splitsWords, List<TextLine> lines)
    {
        lines.Clear();
        foreach (var paragraph in text.Paragraphs)
        {
            var rest = paragraph;
            while (EndOfLine(text, rest, width, splitsWords) is var end && end < rest.End)
            {
                lines.Add(Trimmed(text, rest with { End = end }));
                rest = rest with { Start = end };
            }

            lines.Add(float.IsFinite(width) ? Trimmed(text, rest) : rest);
        }
    }

    /// <summary>As much of a line as fits with an ellipsis after it.</summary>
    public static TextLine Cut(ShapedText text, TextLine line, float width)
    {
        var (end, used) = (line.Start, text.Ellipsis.Advance);
        while (end < line.End && (used += text.Glyphs[end].Advance) <= width)
        {
            end++;
        }

        while (end > line.Start && end < line.End && !text.StartsCluster(end))
        {
            end--;
        }

        return Trimmed(text, line with { End = end, IsCut = true });
    }

    private static int EndOfLine(ShapedText text, TextLine rest, float width, bool splitsWords)
    {
        var (lastBreak, lastCluster, used) = (rest.Start, rest.Start, 0f);
        for (var glyph = rest.Start; glyph < rest.End; glyph++)
        {
            lastBreak = text.CanBreakBefore(glyph) ? glyph : lastBreak;
            lastCluster = text.StartsCluster(glyph) ? glyph : lastCluster;
            used += text.Glyphs[glyph].Advance;
            var end = lastBreak == rest.Start && splitsWords ? lastCluster : lastBreak;
            if (used > width && end > rest.Start && !text.IsSpace(glyph))
            {
                return end;
            }
        }

        return rest.End;
    }

    private static TextLine Trimmed(ShapedText text, TextLine line)
    {
        while (line.End > line.Start && text.IsSpace(line.End - 1))
        {
            line = line with { End = line.End - 1 };
        }

        return line;
    }
}
