namespace Quorvane.Engine;

/// <summary>Where a picture lies in a texture. <c>Uv.Min</c> is its top left.</summary>
public readonly record struct AtlasRegion(ITexture Texture, Rect Uv)
{
    /// <summary>The texture coordinates of a point of the picture, given in fractions from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => Uv.At(new(fraction.X, 1 - fraction.Y));
}
