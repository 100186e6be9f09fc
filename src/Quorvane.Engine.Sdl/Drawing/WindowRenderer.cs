/*
 * Sends each frame's batches to SDL's renderer as indexed triangles. For creates the renderer, or
 * returns null if SDL offers only software. Render clears if it must, then sets each batch's clip,
 * draws its quads in runs that fit the shared index table, and presents once at the end.
 */
using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>Draws frames into a window with the graphics driver, one call to a batch.</summary>
internal sealed unsafe class WindowRenderer : IWindowRenderer
{
    /// <summary>
    /// Built once for the longest run. Shorter runs use the front of it, since a quad's indices do
    /// not depend on how many quads follow.
    /// </summary>
    private readonly ushort[] indices = QuadIndices.For(QuadIndices.MostQuads);
    private readonly SDL_Renderer* renderer;

    private WindowRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    public string Name => SDL_GetRendererName(renderer) ?? "";

    public (int Width, int Height)? DisplaySize => Displays.Extent();

    /// <summary>None without a graphics driver: SDL's software renderer leaves seams, and black behind turned art.</summary>
    public static WindowRenderer? For(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer != null && SDL_GetRendererName(renderer) != "software")
        {
            return new WindowRenderer(renderer);
        }

        // Destroyed before returning, so that the window is left without a renderer.
        SDL_DestroyRenderer(renderer);
        return null;
    }

    public void WaitForDisplay(bool waits) => SDL_SetRenderVSync(renderer, waits ? 1 : 0);

    public ITexture CreateTexture(int width, int height, bool opaque) => new WindowTexture(renderer, width, height, opaque);

    public void Render(DrawList frame)
    {
        // Just after the system has resized the window its buffer may be larger than what the frame was painted for.
        int width, height;
        var opaque = frame.Opaque;
        // Clearing is skipped only if the opaque area covers the whole output: with an output of
        // 1000 by 700, an area of 1000 by 680 from the corner still clears. An unknown size clears
        // too.
        if (!SDL_GetCurrentRenderOutputSize(renderer, &width, &height)
            || opaque.X > 0 || opaque.Y > 0 || opaque.X + opaque.Width < width || opaque.Y + opaque.Height < height)
        {
            SDL_RenderClear(renderer);
        }

        foreach (var batch in frame.Batches)
        {
            var clip = new SDL_Rect { x = batch.Clip.X, y = batch.Clip.Y, w = batch.Clip.Width, h = batch.Clip.Height };
            SDL_SetRenderClipRect(renderer, &clip);
            for (var done = 0; done < batch.QuadCount; done += QuadIndices.MostQuads)
            {
                Draw((WindowTexture)batch.Texture, QuadIndices.NextRun(frame, batch, done));
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void Draw(WindowTexture texture, ReadOnlySpan<Vertex> corners)
    {
        // Offsets in floats from the start of a Vertex: position at 0, four colour floats at 2,
        // texture coordinates at 6. Changing the fields of Vertex or their order means changing
        // these.
        const int ColorOffset = 2;
        const int UvOffset = 6;
        // Four corners make six indices, so a full run of 4096 quads has 16384 corners and uses
        // all 24576 indices.
        var indexCount = corners.Length / QuadIndices.CornersPerQuad * QuadIndices.PerQuad;
        fixed (Vertex* first = corners)
        fixed (ushort* order = indices)
        {
            var floats = (float*)first;
            SDL_RenderGeometryRaw(
                renderer, texture.Handle,
                floats, sizeof(Vertex),
                (SDL_FColor*)(floats + ColorOffset), sizeof(Vertex),
                floats + UvOffset, sizeof(Vertex),
                corners.Length, (nint)order, indexCount, sizeof(ushort));
        }
    }
}
