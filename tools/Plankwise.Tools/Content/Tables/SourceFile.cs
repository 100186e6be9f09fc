namespace Quorvane.Plankwise.Tools;

/// <summary>A tab-separated file: a header of column names, then lines of as many cells. Blank lines are skipped.</summary>
public sealed record SourceFile(string Name, SourceLine Header, IReadOnlyList<SourceLine> Lines)
{
    /// <summary>The folder's sources, in an order that is the same on every system.</summary>
    public static IEnumerable<SourceFile> ReadFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*.tsv")
            .Order(StringComparer.Ordinal)
            .Select(path => Parse(path, File.ReadAllText(path)));

    public static SourceFile Parse(string path, string text)
    {
        var lines = text.Split('\n')
            .Select((line, index) => new SourceLine($"{path}:{index + 1}", line.TrimEnd('\r').Split('\t')))
            .Where(line => !line.Cells.All(string.IsNullOrWhiteSpace))
            .ToList();
        var header = lines.FirstOrDefault() ?? throw new TableSourceException($"{path}:1", "the header is missing.");
        if (lines.Find(line => line.Cells.Length != header.Cells.Length) is { } ragged)
        {
            throw ragged.Error($"{ragged.Cells.Length} cells, but the header has {header.Cells.Length}.");
        }

        return new SourceFile(Path.GetFileNameWithoutExtension(path), header, lines[1..]);
    }
}
