/*
 * Reads a developed country's two names from its row; ReadColumns must take the cells in column
 * order.
 */
namespace Quorvane.Plankwise;

/// <summary>A country that counts as developed.</summary>
public sealed class DRDevelopedCountry : DataRow
{
    public string Name { get; set; } = "";

    public string CnName { get; set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        Name = columns.ReadString();
        CnName = columns.ReadString();
    }
}
