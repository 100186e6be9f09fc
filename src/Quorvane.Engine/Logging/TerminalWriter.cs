using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// A terminal that may not take what is written to it: standard error on a full disk, on /dev/full, or closed. What it can't
/// write is dropped, since no line there is worth the game.
/// </summary>
public sealed class TerminalWriter(TextWriter terminal) : TextWriter
{
    public override Encoding Encoding => terminal.Encoding;

    public override void Write(char value) => Try(() => terminal.Write(value));

    public override void Write(string? value) => Try(() => terminal.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => terminal.Write(buffer, index, count));

    public override void WriteLine() => Try(terminal.WriteLine);

    public override void WriteLine(string? value) => Try(() => terminal.WriteLine(value));

    public override void Flush() => Try(terminal.Flush);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Try(terminal.Dispose);
        }

        base.Dispose(disposing);
    }

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // A closed descriptor is refused as access denied.
        }
    }
}
