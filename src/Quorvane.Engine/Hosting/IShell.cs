namespace Quorvane.Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's opener.</summary>
    /// <returns>Whether the system took it.</returns>
    bool Open(string url);

    /// <summary>Shows a desktop notification, where the system offers them.</summary>
    void Notify(string title, string text);

    /// <summary>Runs a program to its end, with no command interpreter in between.</summary>
    /// <returns>Its standard output.</returns>
    /// <exception cref="IOException">It could not be started.</exception>
    string Run(string program, IReadOnlyList<string> arguments);

    void ShowCursor(Cursor cursor);

    /// <summary>Starts or moves text input. The input method's window keeps clear of <paramref name="field"/>.</summary>
    void StartTextInput(PixelRect field);

    void StopTextInput();
}
