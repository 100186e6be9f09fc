namespace Quorvane.Engine;

/// <summary>How a glyph is rasterised. Lengths are in pixels.</summary>
/// <param name="Squeeze">The fraction of its natural width that is left.</param>
/// <param name="Outline">How far the shape is grown on every side.</param>
/// <param name="Lip">How far the shape is swept downwards.</param>
/// <param name="Shift">The fraction of a pixel by which it is moved to the right.</param>
public readonly record struct GlyphStyle(float Size, float Squeeze, float Outline = 0, float Lip = 0, float Shift = 0);
