namespace Quorvane.Plankwise.Tools;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether anything on the desktop opens links. Without it a link is refused, and goes unrecorded.</summary>
    public bool HasOpener { get; set; } = true;

    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>The programs that are installed, by path: each turns its arguments into its output.</summary>
    public Dictionary<string, Func<IReadOnlyList<string>, string>> Programs { get; } = [];

    public Cursor Cursor { get; private set; }

    public bool IsTakingText { get; private set; }

    public bool Open(string url)
    {
        if (HasOpener)
        {
            OpenedLinks.Add(url);
        }

        return HasOpener;
    }

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public string Run(string program, IReadOnlyList<string> arguments) =>
        Programs.TryGetValue(program, out var run) ? run(arguments) : throw new IOException("No such file or directory.");

    public void ShowCursor(Cursor cursor) => Cursor = cursor;

    public void StartTextInput(PixelRect field) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
