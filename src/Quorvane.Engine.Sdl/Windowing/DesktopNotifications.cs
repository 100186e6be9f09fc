using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Engine.Sdl;

/// <summary>Shows a notification through the desktop's own tool, on the systems that have one.</summary>
internal static class DesktopNotifications
{
    public static void Show(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            Run("notify-send", "--app-name", title, "--", title, text);
        }
        else if (OperatingSystem.IsMacOS())
        {
            // The texts go in as arguments, so that nothing in them is read as script.
            const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
            Run("osascript", "-e", Script, title, text);
        }
    }

    private static void Run(string tool, params string[] arguments)
    {
        try
        {
            Process.Start(tool, arguments).Dispose();
        }
        catch (Win32Exception missing)
        {
            Log.Warning($"No notification was shown, as {tool} did not start: {missing.Message}");
        }
    }
}
