namespace Quorvane;

/// <summary>The crash-reporting service, which also keeps an event log.</summary>
public interface ICrashReporting
{
    /// <param name="answered">May be called on any thread.</param>
    void CheckDependencies(Action<DependencyStatus> answered);

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, EventProperties parameters);

    void SetUserId(string id);

    /// <summary>Adds a value to the next report.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Adds a line to the next report.</summary>
    void AddNote(string line);

    void RecordException(string message);
}
