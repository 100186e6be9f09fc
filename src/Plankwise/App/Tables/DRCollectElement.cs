namespace Quorvane.Plankwise;

/// <summary>Something that a level can ask the player to collect.</summary>
public sealed class DRCollectElement : DataRow
{
    /// <summary>A <see cref="CollectName"/>.</summary>
    public string Name { get; set; } = "";

    /// <summary>What the level editor calls it.</summary>
    public string CnName { get; set; } = "";

    public string Sprite { get; set; } = "";

    /// <summary>The <see cref="ElementName"/> that serves this goal.</summary>
    public string TriggerElement { get; set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        Name = columns.ReadString();
        CnName = columns.ReadString();
        Sprite = columns.ReadString();
        TriggerElement = columns.ReadString();
    }
}
