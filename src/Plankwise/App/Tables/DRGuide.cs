namespace Quorvane.Plankwise;

/// <summary>A tip that shows once, at the start of a level.</summary>
public sealed class DRGuide : DataRow
{
    public int Level { get; set; }

    /// <summary>1 highlights a named object, 2 the cells that hold certain elements; any other is only the tip.</summary>
    public int Type { get; set; }

    /// <summary>For type 1 "name|width_height"; for type 2 element ids between "|".</summary>
    public string Param { get; set; } = "";

    /// <summary>The key of a text with one argument.</summary>
    public string TipKey { get; set; } = "";

    /// <summary>Where the tip stands, as "x_y".</summary>
    public string TipPos { get; set; } = "";

    /// <summary>Milliseconds before it appears.</summary>
    public int Delay { get; set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipNote();
        Level = columns.ReadInt();
        Type = columns.ReadInt();
        Param = columns.ReadString();
        TipKey = columns.ReadString();
        TipPos = columns.ReadString();
        Delay = columns.ReadInt();
    }
}
