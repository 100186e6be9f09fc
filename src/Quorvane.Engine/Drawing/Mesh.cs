using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The quads of the graphic that is being drawn, and what it needs to know to draw them.</summary>
public sealed class Mesh(Atlas atlas)
{
    /// <summary>How far, in octaves, an animation may enlarge a picture before a finer one is rasterised.</summary>
    private const float StretchTolerance = 0.4f;

    private readonly List<Quad> quads = [];
    private bool isFleeting;

    public Atlas Atlas => atlas;

    /// <summary>The graphic's rectangle, in its own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Pixels to rasterise for one of the graphic's units. It changes in steps, not with each frame.</summary>
    public float PixelsPerUnit { get; private set; }

    internal Span<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in Quad quad) => quads.Add(quad);

    /// <param name="scale">The graphic's units to one design pixel of the sprite.</param>
    /// <returns>None while the sprite of a <see cref="SceneObject.IsFleeting"/> object is not ready.</returns>
    public AtlasRegion? RegionOf(Sprite sprite, float scale, bool grey = false) =>
        atlas.RegionOf(sprite, PixelsPerUnit * scale, grey, mayLag: isFleeting);

    /// <param name="restScale">Pixels to a unit when nothing is animated.</param>
    /// <param name="stretch">How much larger than that the graphic is right now.</param>
    internal void Begin(Rect rect, float restScale, float stretch, bool fleeting)
    {
        quads.Clear();
        (Rect, isFleeting) = (rect, fleeting);
        var octaves = stretch <= 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(stretch) - StretchTolerance);
        PixelsPerUnit = float.ScaleB(restScale, octaves);
    }
}
