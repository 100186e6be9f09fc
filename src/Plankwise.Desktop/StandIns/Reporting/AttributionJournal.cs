/*
 * Turns each attribution call into a journal entry marked by its kind: customer, start or event.
 * The entries reach the disk when the journal's owner, StandIns, flushes it.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Stands in for the attribution service, with a journal.</summary>
public sealed class AttributionJournal(Journal journal) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    public void SetCustomerUserId(string id) => journal.Write("customer", id);

    public void Start() => journal.Write("start");

    public void Track(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write("event", name, values.Select(value => new KeyValuePair<string, object?>(value.Key, value.Value)));
}
