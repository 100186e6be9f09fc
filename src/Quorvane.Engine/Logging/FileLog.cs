using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A buffered log file. When it is full it becomes the one older file, and a new one starts.</summary>
/// <param name="terminal">Gets the errors too, as far as it can take them.</param>
public sealed class FileLog(IFileSystem files, string path, TimeProvider clock, TextWriter terminal) : ILogSink
{
    public const int MostBytes = 1 << 20;
    public const string OlderSuffix = ".1";

    private const int BufferedCharacters = 8 << 10;

    /// <summary>About what the time and the level add to a line.</summary>
    private const int PrefixCharacters = 34;

    private readonly TerminalWriter terminal = new(terminal);
    private readonly Lock gate = new();
    private readonly Lock fileGate = new();
    private readonly StringBuilder text = new();
    private List<Entry> buffer = [];
    private List<Entry> spare = [];
    private int buffered;
    private string? lastError;

    /// <summary>Other threads to write a full buffer on, so that no frame waits for the disk.</summary>
    public TaskFactory? Workers { get; init; }

    public void Write(LogLevel level, string message)
    {
        bool isNewError, isFull;
        lock (gate)
        {
            buffer.Add(new Entry(clock.GetUtcNow(), level, message));
            buffered += PrefixCharacters + message.Length;
            isFull = buffered >= BufferedCharacters;
            buffered = isFull ? 0 : buffered;

            // A fault in an update comes back with every frame: the terminal hears of it once.
            isNewError = level == LogLevel.Error && message != lastError;
            if (isNewError)
            {
                terminal.WriteLine(lastError = message);
            }
        }

        if (isNewError || (isFull && Workers == null))
        {
            Flush();
        }
        else if (isFull)
        {
            Workers?.StartNew(Flush);
        }
    }

    public void Flush()
    {
        lock (fileGate)
        {
            lock (gate)
            {
                (buffer, spare, buffered) = (spare, buffer, 0);
            }

            foreach (var (time, level, message) in spare)
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff}Z {level,-7} {message}");
            }

            if (text.Length > 0)
            {
                Append(Encoding.UTF8.GetBytes(text.ToString()));
            }

            spare.Clear();
            text.Clear();
        }
    }

    private void Append(byte[] lines)
    {
        try
        {
            if (files.Length(path) is > 0 and var length && length + lines.Length > MostBytes)
            {
                files.Move(path, path + OlderSuffix);
            }

            files.Append(path, lines);
        }
        catch (IOException)
        {
            // A full disk costs these lines, and must not cost the game.
        }
    }

    private readonly record struct Entry(DateTimeOffset Time, LogLevel Level, string Message);
}
