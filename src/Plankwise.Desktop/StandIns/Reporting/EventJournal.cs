/*
 * Turns each analytics call into a journal entry marked by its kind, which StandIns flushes to
 * disk later.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Stands in for the event-analytics service, with a journal.</summary>
public sealed class EventJournal(Journal journal) : IEventAnalytics
{
    public const string FileName = "analytics.jsonl";

    public string DeviceId => App.Current.Host.Device.UniqueId;

    /// <summary>
    /// The same as the device id, so a Login or Logout doesn't change it.
    /// </summary>
    public string DistinctId => DeviceId;

    /// <summary>
    /// Only the start itself is noted; the options have no effect here.
    /// </summary>
    public void Start(AnalyticsOptions options) => journal.Write("start");

    public void Login(string accountId) => journal.Write("login", accountId);

    public void Logout() => journal.Write("logout");

    public void Track(string name, EventProperties properties) => journal.Write("event", name, properties);

    public void SetUserProperties(EventProperties properties) => journal.Write("user", properties: properties);
}
