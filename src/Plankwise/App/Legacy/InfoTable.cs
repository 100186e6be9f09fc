using System.Globalization;
using System.Text.Json;

namespace Quorvane.Vesk.Conf;

/// <summary>Reads the older tables: each is a JSON object whose "data" is a list of rows, with numbers quoted or not.</summary>
internal static class InfoTable
{
    public static List<OrderedDictionary<string, string>> Read(string name)
    {
        using var table = JsonDocument.Parse(Resources.Load<TextAsset>("Infos/" + name).Text);
        return [.. table.RootElement.GetProperty("data").EnumerateArray().Select(ReadRow)];
    }

    /// <summary>For a table that holds nothing but numbers.</summary>
    public static Dictionary<string, int>[] ReadNumbers(string name) =>
        [.. Read(name).Select(row => row.ToDictionary(member => member.Key, member => Number(member.Value)))];

    /// <summary>For a table of one number to a row, under any name.</summary>
    public static int[] ReadColumn(string name) => [.. Read(name).Select(row => row.Values.Select(Number).LastOrDefault())];

    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static OrderedDictionary<string, string> ReadRow(JsonElement row)
    {
        var members = new OrderedDictionary<string, string>();
        foreach (var member in row.EnumerateObject())
        {
            members[member.Name] = member.Value.ToString();
        }

        return members;
    }
}
