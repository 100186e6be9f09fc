namespace Quorvane.Plankwise;

/// <summary>What the game takes for granted of its tables. A damaged table can still parse, and would fail in mid-game.</summary>
public static class TableChecks
{
    /// <returns>Why the game can't run on the loaded table of that name; none if it can.</returns>
    public static string? FindFault(DataTables tables, string name) => name switch
    {
        "Element" => FindUnlisted(Enum.GetNames<ElementName>(), tables.Get<DRElement>().Select(row => row.Name)),
        "CollectElement" => FindFault(tables.Get<DRCollectElement>()),
        "UserHead" => FindFault(tables.Get<DRUserHead>()),
        "LanguageConfig" => tables.Get<DRLanguageConfig>().Count == 0 ? "It has no texts." : null,
        _ => null,
    };

    private static string? FindFault(DataTable<DRCollectElement> goals) =>
        goals.FirstOrDefault(row => !Enum.IsDefined(typeof(ElementName), row.TriggerElement)) is { } stray
            ? $"There is no element '{stray.TriggerElement}'."
            : FindUnlisted(Enum.GetNames<CollectName>().Except([nameof(CollectName.None)]), goals.Select(row => row.Name));

    private static string? FindFault(DataTable<DRUserHead> heads) =>
        heads.Find(DRUserHead.FallbackId) == null ? "It lacks the first avatar."
        : heads.FirstOrDefault(row => !Sprite.Exists(row.Icon)) is { } stray ? $"There is no picture '{stray.Icon}'."
        : null;

    private static string? FindUnlisted(IEnumerable<string> needed, IEnumerable<string> listed) =>
        needed.Except(listed).FirstOrDefault() is { } name ? $"It has no row for {name}." : null;
}
