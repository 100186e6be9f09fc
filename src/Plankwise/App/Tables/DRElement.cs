namespace Quorvane.Plankwise;

/// <summary>A kind of thing that a cell can hold.</summary>
public sealed class DRElement : DataRow
{
    /// <summary>An <see cref="ElementName"/>; the strength steps of one element share it.</summary>
    public string Name { get; set; } = "";

    /// <summary>The group of the level editor's buttons that it belongs to.</summary>
    public int CategoryId { get; set; }

    /// <summary>It is cleared when one of its four neighbours is.</summary>
    public bool IsRoundMatch { get; set; }

    /// <summary>A clear never removes it, though it still counts toward the goals.</summary>
    public bool IsInvincible { get; set; }

    /// <summary>Whether a line through it can count as full.</summary>
    public bool IsMatchable { get; set; }

    /// <summary>The cell's block is hidden under it.</summary>
    public bool IsHidingBase { get; set; }

    /// <summary>Its place in the stack of an editor cell.</summary>
    public int Layer { get; set; }

    /// <summary>Its strength: a lock of 2 or more becomes the next weaker one when its line clears.</summary>
    public int Level { get; set; }

    /// <summary>The editor's template for it; empty for the default.</summary>
    public string Prefab { get; set; } = "";

    public string Sprite { get; set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        columns.SkipNote();
        Name = columns.ReadString();
        CategoryId = columns.ReadInt();
        IsRoundMatch = columns.ReadBool();
        IsInvincible = columns.ReadBool();
        IsMatchable = columns.ReadBool();
        IsHidingBase = columns.ReadBool();
        Layer = columns.ReadInt();
        Level = columns.ReadInt();
        Prefab = columns.ReadString();
        Sprite = columns.ReadString();
    }
}
