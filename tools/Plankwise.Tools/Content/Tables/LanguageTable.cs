/*
 * Merges the sources into one binary table, stopping with an exception at the first faulty line.
 * For each source, Compile checks the header, pairs cells with column names, checks the texts and
 * adds a row in the order of Columns. Ids count up across all sources, so the order of sources and
 * lines decides them.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Plankwise.Tools;

/// <summary>Compiles the localised texts, kept in one source per feature, into one table. <c>\n</c> is a line break.</summary>
public static partial class LanguageTable
{
    public const string Name = "LanguageConfig";

    private const string Key = "Key";
    private const string English = "En";

    /// <summary>The order in the binary table, after the id. A source may list them in any order.</summary>
    private static readonly string[] Columns =
        [Key, "Zh_cn", English, "De", "Fr", "Ru", "Es", "Pt", "It", "Ar", "Kr", "Jp", "Zh_tw", "Tr", "In"];

    /// <summary>
    /// A match includes any format, so "{0}" and "{0:N0}" count as different placeholders, while
    /// "{name}" is not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public static byte[] Compile(IEnumerable<SourceFile> sources)
    {
        var keys = new Dictionary<string, SourceLine>();
        var rows = new List<object[]>();
        foreach (var source in sources)
        {
            CheckHeader(source.Header);
            foreach (var line in source.Lines)
            {
                // CheckHeader has ruled out repeated names, on which ToDictionary would throw.
                var cells = source.Header.Cells.Zip(line.Cells).ToDictionary();
                CheckTexts(line, cells);
                if (!keys.TryAdd(cells[Key], line))
                {
                    throw line.Error($"{cells[Key]} is already defined at {keys[cells[Key]].Location}.");
                }

                rows.Add([rows.Count + 1, .. Columns.Select(column => cells[column].Replace(@"\n", "\n"))]);
            }
        }

        return TableEncoding.Encode(rows);
    }

    private static void CheckHeader(SourceLine header)
    {
        // With the count equal and no name missing, there is no room for a repeated or unknown
        // name.
        if (header.Cells.Length != Columns.Length || Columns.Except(header.Cells).Any())
        {
            throw header.Error($"the header must name each of these once: {string.Join(' ', Columns)}.");
        }
    }

    private static void CheckTexts(SourceLine line, Dictionary<string, string> cells)
    {
        var expected = PlaceholdersIn(cells[English]);
        foreach (var column in Columns)
        {
            if (string.IsNullOrWhiteSpace(cells[column]))
            {
                throw line.Error($"{column} is empty.");
            }

            // Sets ignore order and repetition, so "{1} {0} {0}" agrees with "{0} {1}".
            if (column != Key && !expected.SetEquals(PlaceholdersIn(cells[column])))
            {
                throw line.Error($"the placeholders of {column} differ from those of {English}.");
            }
        }
    }

    private static HashSet<string> PlaceholdersIn(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
