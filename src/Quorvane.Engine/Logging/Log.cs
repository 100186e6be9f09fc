namespace Quorvane.Engine;

/// <summary>The running app's log. A worker thread has no app: it writes to <see cref="Host.Log"/> directly.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    private static void Write(LogLevel level, string message) => App.CurrentOrNone?.Host.Log.Write(level, message);
}
