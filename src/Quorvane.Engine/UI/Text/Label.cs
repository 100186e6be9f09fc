using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Text in its object's rectangle, centred from top to bottom. Lengths are in the object's units. Nothing is shaped until the
/// label is drawn or measured.
/// </summary>
public sealed partial class Label() : Graphic
{
    private const int LongestNumber = 11;

    private readonly List<char> characters = new(ShapedText.UsualLength);
    private string? text = "";
    private TextLayout? layout;
    private (FontWeight Weight, bool Markup)? shapedAs;
    private TextBox? fittedTo;

    public Label(string text)
        : this() => Text = text;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float FontSize { get; set; } = 32;

    /// <summary>Text that doesn't fit shrinks down to this size, and after that is squeezed a little.</summary>
    public float MinFontSize { get; set; } = 22;

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Breaks lines at the rectangle's edge. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Cuts what doesn't fit at the smallest size, and ends it with an ellipsis.</summary>
    public bool Ellipsis { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How much further the outline reaches below them.</summary>
    public float LipDepth { get; set; }

    /// <summary>
    /// Characters that the text may change to, such as the digits of a score that counts up. They are rasterised with the
    /// label's own text, so that a change to them later costs its frame nothing.
    /// </summary>
    public string Rehearsal { get; set; } = "";

    /// <summary>Obeys <c>&lt;color=#RRGGBB[AA]&gt;..&lt;/color&gt;</c>. Put outside text through <see cref="Escape"/>.</summary>
    public bool Markup { get; set; }

    /// <summary>What the text needs at its full size; if it wraps, within the rectangle's present width.</summary>
    public Vector2 PreferredSize => LaidOut(Transform.Rect).PreferredSize;

    /// <summary>The font size once the text has shrunk to fit.</summary>
    public float FittedFontSize => LaidOut(Transform.Rect).FontSize;

    /// <summary>
    /// Where the letters stand in the object's own space: across the lines, from the capitals' top to the last baseline.
    /// </summary>
    public Rect TextBounds => LaidOut(Transform.Rect).Bounds;

    /// <summary>The text sticks out of the rectangle although everything has been tried.</summary>
    public bool Overflows => LaidOut(Transform.Rect).Overflows;

    /// <summary>Some character is in none of the fonts, and shows as a question mark.</summary>
    public bool HasMissingGlyphs => LaidOut(Transform.Rect).Text.HasMissingGlyphs;

    /// <summary>The markup that shows a text just as it is.</summary>
    public static string Escape(string text) => ColorMarkup.Escape(text);

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Shows a text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
        {
            characters.Clear();
            characters.AddRange(value);
            (text, shapedAs) = (null, null);
        }
    }

    private TextLayout LaidOut(Rect rect)
    {
        layout ??= new TextLayout();
        if (shapedAs != (Weight, Markup))
        {
            layout.Text.Shape(CollectionsMarshal.AsSpan(characters), Weight, Markup);
            (shapedAs, fittedTo) = ((Weight, Markup), null);
        }

        var room = Marks == null ? rect : Unbounded(rect);
        var box = new TextBox(room, OutlineWidth, FontSize, MinFontSize, Align, Wraps, Ellipsis);
        if (fittedTo != box)
        {
            layout.Fit(box);
            (fittedTo, builtFor) = (box, null);
        }

        return layout;
    }
}
