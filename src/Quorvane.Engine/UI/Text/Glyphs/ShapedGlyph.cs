namespace Quorvane.Engine;

/// <summary>A glyph in its text. Lengths are in ems.</summary>
/// <param name="Cluster">The index of the first character that it stands for; a letter and its accents share one.</param>
public readonly record struct ShapedGlyph(Glyph Glyph, int Cluster, float Advance, Vector2 Offset);
