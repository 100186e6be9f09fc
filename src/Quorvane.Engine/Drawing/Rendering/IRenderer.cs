namespace Quorvane.Engine;

/// <summary>Puts quads on the screen, with linear filtering and premultiplied blending.</summary>
public interface IRenderer
{
    /// <summary>
    /// The most pixels, across and down, that the displays could show of a window at once; none where there is no display.
    /// Art is never rasterised finer than a screen of this size needs.
    /// </summary>
    (int Width, int Height)? DisplaySize { get; }

    /// <param name="opaque">It will never be translucent, so it needs no blending.</param>
    ITexture CreateTexture(int width, int height, bool opaque);

    /// <summary>Draws one frame, which covers the whole window.</summary>
    void Render(DrawList frame);
}
