/*
 * Carries out the app's requests to the desktop, mostly by direct SDL calls, with notifications
 * and programs handed to DesktopNotifications and Programs. System cursors are made on first use
 * and kept until Dispose, which Window calls before it destroys the window and quits SDL. The
 * field for text input arrives in pixels and is converted to the window's points.
 */
using SDL;

namespace Quorvane.Engine.Sdl;

/// <summary>The real desktop: its clipboard, link opener, cursors and input method.</summary>
internal sealed unsafe class WindowShell(Window window) : IShell, IDisposable
{
    private readonly Dictionary<Cursor, nint> cursors = [];

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <remarks>Anything but an absolute address could pass for an option of the opener.</remarks>
    public bool Open(string url) => Uri.TryCreate(url, UriKind.Absolute, out var link) && SDL_OpenURL(link.AbsoluteUri);

    public void Notify(string title, string text) => DesktopNotifications.Show(title, text);

    public string Run(string program, IReadOnlyList<string> arguments) => Programs.Run(program, arguments);

    public void ShowCursor(Cursor cursor)
    {
        if (!cursors.TryGetValue(cursor, out var handle))
        {
            cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)handle);
    }

    public void StartTextInput(PixelRect field)
    {
        // Divides by the density: at 2 pixels to a point, a field 300 pixels wide becomes 150
        // points wide.
        var points = PixelRect.Nearest(field.Bounds.Transformed(Matrix3x2.CreateScale(1 / window.PixelDensity)));
        var area = new SDL_Rect { x = points.X, y = points.Y, w = points.Width, h = points.Height };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        // While text input is already active, a further call only moves the area.
        if (!SDL_TextInputActive(window.Handle))
        {
            SDL_StartTextInput(window.Handle);
        }
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public void Dispose()
    {
        foreach (var handle in cursors.Values)
        {
            SDL_DestroyCursor((SDL_Cursor*)handle);
        }

        // Leaves no freed handle behind for a second call to destroy again.
        cursors.Clear();
    }
}
