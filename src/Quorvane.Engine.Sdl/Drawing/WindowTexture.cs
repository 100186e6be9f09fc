/*
 * Wraps an SDL texture that is created once at a fixed size, filled piece by piece through Upload,
 * and drawn by way of Handle.
 */
using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>A texture of the <see cref="WindowRenderer"/>.</summary>
internal sealed unsafe class WindowTexture : ITexture
{
    public WindowTexture(SDL_Renderer* renderer, int width, int height, bool opaque)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SdlException.ThrowUnless(Handle != null, "There is no room for a texture");
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        // An opaque texture overwrites what lies beneath it; others are blended as colours already
        // multiplied by their alpha.
        SDL_SetTextureBlendMode(Handle, (SDL_BlendMode)(opaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
    }

    public SDL_Texture* Handle { get; private set; }

    public void Upload(Bitmap bitmap, int x, int y)
    {
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        // Pinned so that the garbage collector cannot move the pixels while SDL reads them.
        fixed (byte* pixels = bitmap.Pixels)
        {
            SDL_UpdateTexture(Handle, &area, (nint)pixels, bitmap.Stride);
        }
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Handle);
        Handle = null;
    }
}
