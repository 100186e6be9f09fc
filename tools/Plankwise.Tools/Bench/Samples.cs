using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>Measurements by name. They pass from one process to another as lines of a name and a number.</summary>
public sealed class Samples
{
    private readonly Dictionary<string, List<double>> values = [];

    public IReadOnlyList<double> this[string name] => values[name];

    public void Add(string name, double value)
    {
        if (!values.TryGetValue(name, out var list))
        {
            values[name] = list = [];
        }

        list.Add(value);
    }

    public double Median(string name) => Percentile(name, 50);

    /// <summary>The least sample that this share of them does not exceed.</summary>
    public double Percentile(string name, int percent) =>
        values[name].Order().ElementAt((int)Math.Ceiling(values[name].Count * percent / 100.0) - 1);

    public void Read(string lines)
    {
        foreach (var line in lines.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.Split(' ') is [var name, var value])
            {
                Add(name, double.Parse(value, CultureInfo.InvariantCulture));
            }
        }
    }

    public override string ToString() => string.Join(
        '\n', from entry in values from value in entry.Value select FormattableString.Invariant($"{entry.Key} {value}"));
}
