namespace Quorvane.Engine;

/// <summary>A rasterised glyph: white, unless it is a picture with colours of its own, such as an emoji.</summary>
/// <param name="TopLeft">Pixels from the glyph's origin on the baseline; y points up.</param>
public sealed record GlyphImage(Bitmap Bitmap, Vector2 TopLeft, bool IsPicture);
