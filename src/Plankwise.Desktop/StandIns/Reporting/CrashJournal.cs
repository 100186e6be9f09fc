/*
 * Writes crash-reporting calls to a journal, and holds custom keys in memory until an exception is
 * recorded with them.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Stands in for the crash-reporting service, with a journal.</summary>
public sealed class CrashJournal(Journal journal) : ICrashReporting
{
    public const string FileName = "crash-reports.jsonl";

    private readonly EventProperties customKeys = [];

    public void CheckDependencies(Action<DependencyStatus> answered) => answered(DependencyStatus.Available);

    public void EnableCollection() => journal.Write("start");

    public void SetUserProperty(string name, string value) => journal.Write("user", properties: [new(name, value)]);

    public void LogEvent(string name, EventProperties parameters) => journal.Write("event", name, parameters);

    public void SetUserId(string id) => journal.Write("login", id);

    /// <summary>
    /// Writes nothing by itself; the value goes out with each later exception.
    /// </summary>
    public void SetCustomKey(string key, string value) => customKeys[key] = value;

    public void AddNote(string line) => journal.Write("note", line);

    public void RecordException(string message)
    {
        journal.Write("exception", message, customKeys);
        // Flushes at once, because the process may end before the timed flush in StandIns, which
        // can be 5 seconds away.
        journal.Flush();
    }
}
