namespace Quorvane.Plankwise;

/// <summary>An avatar. Row 1 stands in for any id that has no row.</summary>
public sealed class DRUserHead : DataRow
{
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
