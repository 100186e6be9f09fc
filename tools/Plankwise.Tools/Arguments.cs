using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>The words after a verb: values in order, then <c>--name value</c> options and <c>--flag</c>s.</summary>
public sealed class Arguments(string[] words)
{
    public string Positional(int index, string name) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index)
        ?? throw new UsageException($"{name} is missing.");

    public bool Flag(string name) => words.Contains("--" + name);

    public string? Text(string name)
    {
        var at = Array.IndexOf(words, "--" + name);
        return at < 0 ? null : words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"--{name} needs a value.");
    }

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not '{text}'."),
    };
}
