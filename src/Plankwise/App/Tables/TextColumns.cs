using System.Globalization;

namespace Quorvane.Plankwise;

/// <summary>The text form of a row: cells between tabs, of which the first is a margin.</summary>
public sealed class TextColumns(string line) : IColumnReader
{
    private readonly Queue<string> cells = new(line.Split(DataTableExtension.DataSplitSeparators).Skip(1));

    /// <summary>The rows of a file: every line but the comments, which start with "#".</summary>
    public static IEnumerable<IColumnReader> RowsOf(string text) =>
        text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => new TextColumns(line));

    public int ReadInt() =>
        int.TryParse(ReadString(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("A cell holds no whole number.");

    public string ReadString() =>
        cells.TryDequeue(out var cell)
            ? cell.Trim(DataTableExtension.DataTrimSeparators)
            : throw new FormatException("A row has too few cells.");

    public bool ReadBool() => bool.Parse(ReadString());

    public void SkipNote() => ReadString();
}
