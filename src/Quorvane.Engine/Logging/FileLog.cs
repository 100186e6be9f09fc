using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A buffered log file. When it is full it becomes the one older file, and a new one starts.</summary>
/// <param name="terminal">Gets the errors too.</param>
public sealed class FileLog(IFileSystem files, string path, TimeProvider clock, TextWriter terminal) : ILogSink
{
    public const int MostBytes = 1 << 20;
    public const string OlderSuffix = ".1";

    private const int BufferedCharacters = 8 << 10;

    private readonly Lock gate = new();
    private readonly StringBuilder buffer = new();
    private string? lastError;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            buffer.AppendLine(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {level,-7} {message}");

            // A fault in an update comes back with every frame: the terminal hears of it once.
            var isNewError = level == LogLevel.Error && message != lastError;
            if (isNewError)
            {
                terminal.WriteLine(lastError = message);
            }

            if (isNewError || buffer.Length >= BufferedCharacters)
            {
                Flush();
            }
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (buffer.Length > 0)
            {
                Append(Encoding.UTF8.GetBytes(buffer.ToString()));
                buffer.Clear();
            }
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
}
