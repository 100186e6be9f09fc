using System.Collections;

namespace Quorvane.Engine.Framework;

/// <summary>Rows in the order of their file, which can also be found by id.</summary>
public sealed class DataTable<T> : IDataTable, IReadOnlyCollection<T>
    where T : DataRow, new()
{
    private OrderedDictionary<int, T> rows = [];

    public int Count => rows.Count;

    /// <returns>None when no row has the id.</returns>
    public T? Find(int id) => rows.GetValueOrDefault(id);

    public void Read(IEnumerable<IColumnReader> source)
    {
        var read = new OrderedDictionary<int, T>();
        foreach (var columns in source)
        {
            var row = new T();
            row.Parse(columns);
            if (!read.TryAdd(row.Id, row))
            {
                throw new FormatException($"Two rows have the id {row.Id}.");
            }
        }
        rows = read;
    }

    public IEnumerator<T> GetEnumerator() => rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
