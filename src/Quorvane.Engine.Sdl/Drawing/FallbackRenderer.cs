/*
 * Has an OffscreenRenderer draw each frame in memory, then converts the picture to the format of
 * the window's surface and shows it.
 */
using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>For a machine with no graphics driver: draws off-screen, slowly, and copies the picture into the window.</summary>
internal sealed unsafe class FallbackRenderer(SDL_Window* window) : IWindowRenderer
{
    private readonly OffscreenRenderer offscreen = new();

    public string Name => "no graphics driver";

    public (int Width, int Height)? DisplaySize => Displays.Extent();

    public void WaitForDisplay(bool waits) => SDL_SetWindowSurfaceVSync(window, waits ? 1 : 0);

    public ITexture CreateTexture(int width, int height, bool opaque) => offscreen.CreateTexture(width, height, opaque);

    public void Render(DrawList frame)
    {
        offscreen.Render(frame);
        var picture = offscreen.Picture;
        // Fetched anew for every frame, because SDL invalidates the surface when the window is
        // resized.
        var surface = SDL_GetWindowSurface(window);
        SdlException.ThrowUnless(surface != null, "Nothing can draw in the window");
        // Picture and surface can differ in size, so only the part they share is copied: 800
        // pixels against 780 copies 780, which keeps both reads and writes in bounds.
        SDL_ConvertPixels(
            Math.Min(picture.Width, surface->w), Math.Min(picture.Height, surface->h),
            SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes,
            surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => offscreen.Dispose();
}
