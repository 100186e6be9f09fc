namespace Quorvane.Engine.Framework;

/// <summary>A row of a data table. Its first column is its id.</summary>
public abstract class DataRow
{
    public int Id { get; private set; }

    /// <exception cref="FormatException">A column is missing or malformed.</exception>
    public void Parse(IColumnReader columns)
    {
        Id = columns.ReadInt();
        ReadColumns(columns);
    }

    /// <summary>Reads the columns after the id.</summary>
    protected abstract void ReadColumns(IColumnReader columns);
}
