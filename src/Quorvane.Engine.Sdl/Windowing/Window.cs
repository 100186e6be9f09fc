using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>The process's one window. Everything about it happens on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>How much of the display's free area a new window may take; the rest is for its title bar and some air.</summary>
    private const float ShareOfDisplay = 0.9f;

    /// <summary>The largest and the smallest window at the start, as fractions of the design size on a plain display.</summary>
    private const float LargestScale = 0.75f;
    private const float SmallestScale = 0.25f;

    private readonly IWindowRenderer renderer;
    private readonly WindowShell shell;

    /// <exception cref="SdlException">There is no display, or no window can be had on it.</exception>
    public Window(GameDefinition game, string appId)
    {
        StartVideo(game, appId);
        var (size, smallest) = (FirstSize(game.DesignSize), game.DesignSize * SmallestScale);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(game.Name, (int)size.X, (int)size.Y, Flags);
        SdlException.ThrowUnless(Handle != null, "The window could not be opened");
        SDL_SetWindowMinimumSize(Handle, (int)smallest.X, (int)smallest.Y);
        renderer = WindowRenderer.For(Handle) as IWindowRenderer ?? new FallbackRenderer(Handle);
        shell = new WindowShell(this);
    }

    public IRenderer Renderer => renderer;

    public IShell Shell => shell;

    /// <summary>What the window runs on, for the log.</summary>
    public string Drivers => $"{SDL_GetCurrentVideoDriver()}, {renderer.Name}";

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to one of the points in which the system gives places in the window.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Of the display that the window is on, in hertz; 0 when it isn't known.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Stride);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        shell.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void WaitForDisplay(bool waits) => renderer.WaitForDisplay(waits);

    private static void StartVideo(GameDefinition game, string appId)
    {
        SDL_SetAppMetadata(game.Name, game.Version, appId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on a driver that shows nothing. X11 comes first because Wayland doesn't tell a
            // window that it is minimised. SDL_VIDEO_DRIVER still overrides this.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..];
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");

            // Through this extension a quick click arrives twice under window managers that replay it. One pointer is all
            // that we need, and X gives that for a finger too.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        SdlException.ThrowUnless(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");
    }

    private static Vector2 FirstSize(Vector2 design)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = LargestScale * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
        {
            scale = Math.Min(scale, ShareOfDisplay * Math.Min(free.w / design.X, free.h / design.Y));
        }

        return Vector2.Round(design * Math.Max(scale, SmallestScale));
    }
}
