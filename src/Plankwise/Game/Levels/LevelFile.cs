using System.Text.Json;
using static System.FormattableString;

namespace Quorvane.Plankwise;

/// <summary>The JSON form of a level. Writing what was parsed from a written file gives the same text.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    /// <summary>
    /// Any positive size is accepted, since the editor keeps drafts that the board would refuse. Element and shape ids
    /// are left to whoever holds their tables.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is no level; the message says why.</exception>
    public static LevelData Parse(string json)
    {
        LevelData? level;
        try
        {
            level = JsonSerializer.Deserialize<LevelData>(json, Options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The level file is malformed: {error.Message}", error);
        }

        var fault = level is null ? "it is empty" : FindFault(level);
        return fault is null ? level! : throw new InvalidDataException($"The level file is malformed: {fault}.");
    }

    /// <summary>One key to a line and one cell to a line, so that a change to a level reads well as a diff.</summary>
    public static string Write(LevelData level)
    {
        var targets = level.CollectData.Select(target => Invariant($"{JsonSerializer.Serialize(target.Key)}: {target.Value}"));
        var cells = level.Data.Select(cell =>
            Invariant($$"""    { "Row": {{cell.Row}}, "Col": {{cell.Col}}, "ElementIdList": {{List(cell.ElementIdList)}} }"""));

        return Invariant($$"""
            {
              "Rows": {{level.Rows}},
              "Cols": {{level.Cols}},
              "Level": {{level.Level}},
              "GoalMode": {{(int)level.GoalMode}},
              "Score": {{level.Score}},
              "CollectData": {{(level.CollectData.Count == 0 ? "{}" : $"{{ {string.Join(", ", targets)} }}")}},
              "Data": {{(level.Data.Count == 0 ? "[]" : $"[\n{string.Join(",\n", cells)}\n  ]")}},
              "AutoSpawnElement": {{(level.AutoSpawnElement ? "true" : "false")}},
              "ShapeIdList": {{List(level.ShapeIdList)}},
              "Version": {{level.Version}},
              "PerfectShapeRefreshCount": {{level.PerfectShapeRefreshCount}}
            }

            """);
    }

    private static string List(List<int> numbers) => $"[{string.Join(", ", numbers.Select(number => Invariant($"{number}")))}]";

    private static string? FindFault(LevelData level)
    {
        if (level.Rows <= 0 || level.Cols <= 0)
        {
            return Invariant($"a board cannot be {level.Rows} by {level.Cols}");
        }

        if (!Enum.IsDefined(level.GoalMode))
        {
            return Invariant($"there is no goal mode {(int)level.GoalMode}");
        }

        if (level.Score < 0 || level.CollectData.Values.Any(count => count < 0))
        {
            return "a target is negative";
        }

        var taken = new HashSet<(int Row, int Col)>();
        foreach (var cell in level.Data)
        {
            if (cell is null)
            {
                return "a cell is null";
            }

            if (cell.Row < 0 || cell.Row >= level.Rows || cell.Col < 0 || cell.Col >= level.Cols)
            {
                return Invariant($"cell {cell.Row},{cell.Col} is off the board");
            }

            if (!taken.Add((cell.Row, cell.Col)))
            {
                return Invariant($"cell {cell.Row},{cell.Col} is listed twice");
            }
        }

        return null;
    }
}
