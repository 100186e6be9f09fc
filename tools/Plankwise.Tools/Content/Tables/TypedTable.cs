/*
 * Turns one typed source into a binary table that holds neither the header nor the types.
 * ReadTypes validates the type line first, then Compile parses every later line cell by cell and
 * refuses a repeated id. Rows keep the order of the source.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>Compiles a source whose second line gives each column's type: int, bool or string.</summary>
public static class TypedTable
{
    public static byte[] Compile(SourceFile source)
    {
        var types = ReadTypes(source);
        var ids = new Dictionary<int, SourceLine>();
        var rows = new List<object[]>();
        foreach (var line in source.Lines.Skip(1))
        {
            var row = new object[types.Length];
            for (var column = 0; column < row.Length; column++)
            {
                var cell = line.Cells[column];
                // Null only ever means a failed parse, since a string cell is returned as it is,
                // even when empty.
                row[column] = ParseCell(cell, types[column])
                    ?? throw line.Error($"{source.Header.Cells[column]} is '{cell}', which is no {types[column]}.");
            }

            // The cast holds because ReadTypes insists that the first column is an int.
            var id = (int)row[0];
            if (!ids.TryAdd(id, line))
            {
                throw line.Error($"id {id} is already used at {ids[id].Location}.");
            }

            rows.Add(row);
        }

        return TableEncoding.Encode(rows);
    }

    private static string[] ReadTypes(SourceFile source)
    {
        var line = source.Lines.FirstOrDefault() ?? throw source.Header.Error("a line of types must follow the header.");
        if (line.Cells.FirstOrDefault(type => type is not ("int" or "bool" or "string")) is { } unknown)
        {
            throw line.Error($"'{unknown}' is no type; use int, bool or string.");
        }

        return line.Cells[0] == "int" ? line.Cells : throw line.Error("the first column is the id and must be an int.");
    }

    /// <summary>
    /// Integers parse alike under every system culture: "-5" passes, "1,000" and an empty cell do
    /// not. Booleans ignore case.
    /// </summary>
    private static object? ParseCell(string cell, string type) => type switch
    {
        "int" => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : null,
        "bool" => bool.TryParse(cell, out var flag) ? flag : null,
        _ => cell,
    };
}
