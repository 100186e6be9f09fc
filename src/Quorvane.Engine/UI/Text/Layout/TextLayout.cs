using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A text fitted into a box: its size, its lines and the place of every glyph.</summary>
internal sealed partial class TextLayout
{
    /// <summary>From one baseline to the next, in ems. Arabic reaches further above and below the line.</summary>
    private const float Leading = 1.25f;
    private const float RightToLeftLeading = 1.45f;

    /// <summary>Text shrinks to multiples of this, so that labels share their glyphs.</summary>
    private const float SizeStep = 2;

    private readonly List<TextLine> lines = new(1);
    private readonly List<PlacedGlyph> placed = new(ShapedText.UsualLength);
    private TextBox box;

    public ShapedText Text { get; } = new();

    public float FontSize { get; private set; }

    public float Squeeze { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Line by line, each from left to right.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    private static ReadOnlySpan<float> Squeezes => [0.95f, 0.9f, 0.85f, 0.8f];

    private float LineHeight => FontSize * (Text.HasRightToLeft ? RightToLeftLeading : Leading);

    private float EmsPerLine => box.Width / (FontSize * Squeeze);

    /// <summary>The first line needs only its em; the leading above and below it may lie outside the box.</summary>
    private float MostLines => MathF.Floor((box.Height - FontSize) / LineHeight) + 1;

    private float WidestLine
    {
        get
        {
            var widest = 0f;
            foreach (var line in lines)
            {
                widest = Math.Max(widest, Text.WidthOf(line));
            }

            return widest;
        }
    }

    private bool Fits => lines.Count <= MostLines && WidestLine <= EmsPerLine;

    /// <summary>The size of the text at its full font size, once it is fitted.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>From the first letter of the widest line to its last, and from the capitals' top to the last baseline.</summary>
    public Rect Bounds { get; private set; }

    public void Fit(in TextBox room)
    {
        box = room;
        Break(box.FontSize, squeeze: 1);
        PreferredSize = new Vector2((WidestLine * FontSize) + (2 * box.Margin), lines.Count * LineHeight);
        while (!Fits && FontSize > box.MinFontSize && FontSize > SizeStep)
        {
            Break(Math.Max((MathF.Ceiling(FontSize / SizeStep) - 1) * SizeStep, box.MinFontSize), squeeze: 1);
        }

        if (Fits)
        {
            Balance();
        }
        else if (box.Ellipsis)
        {
            CutToFit();
        }
        else
        {
            SqueezeToFit();
        }

        Overflows = !Fits && Text.Glyphs.Length > 0;
        Place();
    }

    private void Break(float fontSize, float squeeze, bool splitsWords = false)
    {
        (FontSize, Squeeze) = (fontSize, squeeze);
        LineBreaking.Wrap(Text, box.Wraps ? EmsPerLine : float.PositiveInfinity, splitsWords, lines);
    }

    /// <summary>Wraps centred text as narrowly as it goes on the same lines, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        const float Precision = 0.25f;
        if (box.Align != TextAlign.Centre || lines.Count == Text.Paragraphs.Length)
        {
            return;
        }

        var (count, tooNarrow, enough) = (lines.Count, 0f, EmsPerLine);
        while (enough - tooNarrow > Precision)
        {
            var width = (tooNarrow + enough) / 2;
            LineBreaking.Wrap(Text, width, splitsWords: false, lines);
            (tooNarrow, enough) = lines.Count > count ? (width, enough) : (tooNarrow, width);
        }

        LineBreaking.Wrap(Text, enough, splitsWords: false, lines);
    }

    private void SqueezeToFit()
    {
        foreach (var squeeze in Squeezes)
        {
            Break(FontSize, squeeze);
            if (Fits)
            {
                return;
            }
        }

        Break(FontSize, squeeze: 1, splitsWords: true);
        if (WidestLine > EmsPerLine || (box.Wraps && !Fits))
        {
            Break(FontSize, Squeezes[^1], splitsWords: true);
        }
    }

    private void CutToFit()
    {
        Break(FontSize, squeeze: 1, splitsWords: true);
        var kept = (int)Math.Clamp(MostLines, 1, lines.Count);
        for (var i = 0; i < kept; i++)
        {
            if (Text.WidthOf(lines[i]) > EmsPerLine || (i == kept - 1 && kept < lines.Count))
            {
                lines[i] = LineBreaking.Cut(Text, lines[i], EmsPerLine);
            }
        }

        lines.RemoveRange(kept, lines.Count - kept);
    }

    private void Place()
    {
        placed.Clear();
        var (em, lineHeight) = (FontSize * Squeeze, LineHeight);
        var capHeight = App.Current.Host.Typesetter.CapHeight * FontSize;
        var baseline = box.Rect.Centre.Y + ((((lines.Count - 1) * lineHeight) - capHeight) / 2);
        var block = WidestLine * em;
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        Bounds = Rect.Around(box.Rect.Centre, Vector2.Zero);
        var top = baseline + capHeight;
        foreach (var line in lines)
        {
            // Set against the left, the lines of a right-to-left paragraph still begin at one edge: the right of the block.
            var width = Text.WidthOf(line) * em;
            var indent = box.Align == TextAlign.Left && line.Level == 1 ? block - width : 0;
            var pen = new Vector2(box.LeftOf(width) + indent, baseline);
            foreach (ref var glyph in AddFromLeftToRight(line))
            {
                (glyph.Pen, glyph.Width) = (pen, glyph.Shaped.Advance * em);
                pen.X += glyph.Width;
            }

            (left, right) = (Math.Min(left, box.LeftOf(width) + indent), Math.Max(right, pen.X));
            Bounds = new Rect(new(left, baseline), new(right, top));
            baseline -= lineHeight;
        }
    }

    private Span<PlacedGlyph> AddFromLeftToRight(TextLine line)
    {
        var first = placed.Count;
        for (var glyph = line.Start; glyph < line.End; glyph++)
        {
            placed.Add(Text.Dressed(glyph));
        }

        if (line.IsCut)
        {
            var cluster = line.End < Text.Glyphs.Length ? Text.Glyphs[line.End].Cluster : Text.Length;
            placed.Add(new PlacedGlyph(Text.Ellipsis with { Cluster = cluster }, line.Level, placed.LastOrDefault().Color));
        }

        var glyphs = CollectionsMarshal.AsSpan(placed)[first..];
        Bidi.Reorder(glyphs);
        return glyphs;
    }
}
