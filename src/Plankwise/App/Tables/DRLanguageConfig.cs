namespace Quorvane.Plankwise;

/// <summary>One text in every language.</summary>
public sealed class DRLanguageConfig : DataRow
{
    public string Key { get; set; } = "";

    public string Zh_cn { get; set; } = "";

    public string En { get; set; } = "";

    public string De { get; set; } = "";

    public string Fr { get; set; } = "";

    public string Ru { get; set; } = "";

    public string Es { get; set; } = "";

    public string Pt { get; set; } = "";

    public string It { get; set; } = "";

    public string Ar { get; set; } = "";

    public string Kr { get; set; } = "";

    public string Jp { get; set; } = "";

    public string Zh_tw { get; set; } = "";

    public string Tr { get; set; } = "";

    public string In { get; set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        Key = columns.ReadString();
        Zh_cn = columns.ReadString();
        En = columns.ReadString();
        De = columns.ReadString();
        Fr = columns.ReadString();
        Ru = columns.ReadString();
        Es = columns.ReadString();
        Pt = columns.ReadString();
        It = columns.ReadString();
        Ar = columns.ReadString();
        Kr = columns.ReadString();
        Jp = columns.ReadString();
        Zh_tw = columns.ReadString();
        Tr = columns.ReadString();
        In = columns.ReadString();
    }
}
