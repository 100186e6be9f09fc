namespace Quorvane.Engine;

/// <summary>A glyph where it is drawn, in the label's space.</summary>
/// <param name="Level">Its bidirectional level.</param>
/// <param name="Color">The colour that markup gave it.</param>
internal record struct PlacedGlyph(ShapedGlyph Shaped, byte Level, Color? Color)
{
    /// <summary>Where its advance begins, on the baseline.</summary>
    public Vector2 Pen { get; set; }

    public float Width { get; set; }

    public readonly bool IsRightToLeft => Level % 2 == 1;
}
