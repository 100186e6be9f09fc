using System.Collections.Concurrent;

namespace Quorvane.Plankwise.Tools;

/// <summary>Keeps every error, and the latest lines of any level.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int LinesKept = 2000;

    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> errors = new();

    public IReadOnlyCollection<string> Lines => lines;

    public IReadOnlyCollection<string> Errors => errors;

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue(message);
        if (lines.Count > LinesKept)
        {
            lines.TryDequeue(out _);
        }

        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }

    public void Flush()
    {
    }

    /// <summary>Hands over the errors so far, which then no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }
}
