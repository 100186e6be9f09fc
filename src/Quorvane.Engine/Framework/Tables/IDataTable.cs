namespace Quorvane.Engine.Framework;

/// <summary>A data table of any row type, as its loader sees it.</summary>
public interface IDataTable
{
    /// <summary>Replaces the table's rows.</summary>
    /// <exception cref="FormatException">A row is malformed or repeats an id; the table is left as it was.</exception>
    void Read(IEnumerable<IColumnReader> source);
}
