namespace Quorvane.Engine;

/// <summary>Where log lines go. Safe from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    void Flush();
}
