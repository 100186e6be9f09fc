namespace Quorvane.Engine;

/// <summary>Puts quads on the screen, with linear filtering and premultiplied blending.</summary>
public interface IRenderer
{
    /// <param name="opaque">It will never be translucent, so it needs no blending.</param>
    ITexture CreateTexture(int width, int height, bool opaque);

    /// <summary>Draws one frame, which covers the whole window.</summary>
    void Render(DrawList frame);
}
