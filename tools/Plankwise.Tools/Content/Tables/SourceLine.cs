namespace Quorvane.Plankwise.Tools;

/// <summary>The cells of one line of a table's source, and where it stands ("file:line").</summary>
public sealed record SourceLine(string Location, string[] Cells)
{
    public TableSourceException Error(string problem) => new(Location, problem);
}
