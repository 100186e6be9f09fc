using EngineLog = Quorvane.Engine.Log;

namespace Quorvane;

/// <summary>The categorised log, which is on in every build.</summary>
public static class DebugUtils
{
    /// <summary>All categories share one switch.</summary>
    public static bool IsLogEnabled(DebugType type) => TestConfig.isEnableDebug;

    public static void Log(DebugType type, string message, bool sendToServer = false) =>
        Write(EngineLog.Info, type, Prefix(type), message, sendToServer);

    public static void Log(DebugType type, object? value, bool sendToServer = false) =>
        Log(type, FormattableString.Invariant($"{value}"), sendToServer);

    public static void LogWarning(DebugType type, string message, bool sendToServer = false) =>
        Write(EngineLog.Warning, type, Prefix(type), message, sendToServer);

    public static void LogError(DebugType type, string message, bool sendToServer = true) =>
        Write(EngineLog.Error, type, $"{type} : ", message, sendToServer);

    public static void LogError(DebugType type, object? value) =>
        EngineLog.Error(FormattableString.Invariant($"{type} : {value}"));

    /// <summary>There is no log server: the line goes to the local log, and nothing leaves the device.</summary>
    public static void SendLogToServer(string text) => EngineLog.Info(text);

    public static void ReportCustomException(string message) => LogError(DebugType.Analytics, message);

    /// <summary>Files a report with the crash-reporting service, if that has started well.</summary>
    public static void SendLogDataToFirebaseCrashlytics(IReadOnlyDictionary<string, string> data, string stackTrace)
    {
        if (!SdkManager.FirebaseInitSuccess())
        {
            return;
        }

        var crashReporting = App.Get<ICrashReporting>();
        foreach (var (key, value) in data.Where(entry => entry is { Key.Length: > 0, Value.Length: > 0 }))
        {
            crashReporting.SetCustomKey(key, value);
        }

        var uid = UserData.Current.Uid;
        crashReporting.AddNote(data.GetValueOrDefault("message", ""));
        crashReporting.AddNote(stackTrace);
        crashReporting.SetUserId(uid);
        crashReporting.RecordException(FormattableString.Invariant($"Error: {uid}_{Time.Now:yyyy-MM-dd HH:mm:ss,fff}"));
    }

    public static void Assert(bool cond, string? message = null)
    {
        if (TestConfig.isEnableDebug && !cond)
        {
            throw new InvalidOperationException(message);
        }
    }

    /// <summary>The bytes in all files below a directory of the real disk; 0 when there is no such directory.</summary>
    public static long GetDirectoriesSize(string path) =>
        Directory.Exists(path)
            ? new DirectoryInfo(path).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
            : 0;

    private static void Write(Action<string> write, DebugType type, string prefix, string message, bool sendToServer)
    {
        if (IsLogEnabled(type))
        {
            write(prefix + message);
        }

        if (sendToServer)
        {
            SendLogToServer(Prefix(type) + message);
        }
    }

    private static string Prefix(DebugType type) =>
        type is DebugType.Activity or DebugType.DataTable ? $"{type}: " : $" {type} : ";
}
