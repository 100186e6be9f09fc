namespace Quorvane.Plankwise;

/// <summary>An avatar.</summary>
public sealed class DRUserHead : DataRow
{
    /// <summary>The row that stands in for any id that has none.</summary>
    public const int FallbackId = 1;

    /// <summary>The asset key of its sprite.</summary>
    public string Icon { get; set; } = "";

    /// <summary>Whether the avatar picker offers it.</summary>
    public bool Show { get; set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        Icon = columns.ReadString();
        Show = columns.ReadBool();
    }
}
