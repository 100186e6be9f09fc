using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>
/// Passes what happens to the window on to the app. SDL presents the first finger as the left button, and keeps hold of the
/// pointer while that is down, also beyond the window's edge.
/// </summary>
internal sealed unsafe class WindowEvents(Window window, App app)
{
    private static readonly SDL_Keymod Command = (SDL_Keymod)(OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL);

    /// <summary>Asks the app to quit, as closing the window does. Safe from any thread.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is something to pump, or the time is up.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            PassOn(next);
        }

        app.SetMinimised(window.IsMinimised);
        if (!app.IsMinimised)
        {
            var (width, height) = window.PixelSize;
            app.Resize(width, height);
        }
    }

    private static Key? MeaningOf(in SDL_KeyboardEvent press)
    {
        // Some systems report the third-level shift, which types letters, as Ctrl with Alt.
        var isShortcut = (press.mod & Command) != 0 && (press.mod & (SDL_Keymod)SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    private void PassOn(SDL_Event happened)
    {
        var input = app.InputQueue;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(PixelAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(PixelAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(PixelAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(PixelAt(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when MeaningOf(happened.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                app.RequestQuit();
                break;
        }
    }

    private Vector2 PixelAt(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
