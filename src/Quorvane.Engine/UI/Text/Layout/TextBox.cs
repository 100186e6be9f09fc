namespace Quorvane.Engine;

/// <summary>The room that a text has, and the ways in which it may be made to fit. A side of no length sets no limit.</summary>
/// <param name="Margin">Kept free on the left and the right, for the outline.</param>
internal readonly record struct TextBox(
    Rect Rect, float Margin, float FontSize, float MinFontSize, TextAlign Align, bool Wraps, bool Ellipsis)
{
    /// <summary>So that rounding never makes a text too large for a box of its own preferred size.</summary>
    private const float Slack = 0.01f;

    public float Width => Rect.Width > 0 ? Math.Max(Rect.Width - (2 * Margin), 0) + Slack : float.PositiveInfinity;

    public float Height => Rect.Height > 0 ? Rect.Height + Slack : float.PositiveInfinity;

    /// <summary>Where a line of the given width begins.</summary>
    public float LeftOf(float lineWidth) => Align switch
    {
        TextAlign.Left => Rect.Min.X + Margin,
        TextAlign.Right => Rect.Max.X - Margin - lineWidth,
        _ => Rect.Centre.X - (lineWidth / 2),
    };
}
