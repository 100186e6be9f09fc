/*
 * Holds an element group's name and its parent's id, read in the order of the table's columns.
 */
namespace Quorvane.Plankwise;

/// <summary>A group of elements.</summary>
public sealed class DRElementCategory : DataRow
{
    public string Name { get; set; } = "";

    public int ParentId { get; set; }

    protected override void ReadColumns(IColumnReader columns)
    {
        Name = columns.ReadString();
        ParentId = columns.ReadInt();
    }
}
