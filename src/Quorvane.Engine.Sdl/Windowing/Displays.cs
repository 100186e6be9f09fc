using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>The displays of the system, together.</summary>
internal static unsafe class Displays
{
    /// <summary>
    /// The box around every display, in pixels at the finest density among them: no window can show more than this at once.
    /// None when the system tells of no display.
    /// </summary>
    public static (int Width, int Height)? Extent()
    {
        using var displays = SDL_GetDisplays();
        if (displays == null)
        {
            return null;
        }

        var (min, max, density) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 1f);
        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayBounds(displays[i], &bounds))
            {
                min = Vector2.Min(min, new(bounds.x, bounds.y));
                max = Vector2.Max(max, new(bounds.x + bounds.w, bounds.y + bounds.h));
            }

            var mode = SDL_GetCurrentDisplayMode(displays[i]);
            density = mode == null ? density : Math.Max(density, mode->pixel_density);
        }

        var size = (max - min) * density;
        return size is { X: >= 1, Y: >= 1 } ? ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)) : null;
    }
}
