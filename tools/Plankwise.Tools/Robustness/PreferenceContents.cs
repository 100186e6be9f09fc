using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Plankwise.Tools;

/// <summary>The preferences: a number or a text under each name.</summary>
public sealed class PreferenceContents : Contents
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The ads' earnings not yet reported, which are reported and emptied once they reach a cent.</summary>
    private const string UnreportedRevenue = "TaichiTroasCache";
    private const float SmallestReport = 0.01f;

    public override bool IsReadAtStartUp => true;

    public override string Held(string name) => Preferences.HasKey(name)
        ? Shown(Preferences.GetInt(name), Preferences.GetFloat(name), Preferences.GetString(name))
        : "none";

    protected override Dictionary<string, string> Values(byte[] file) =>
        JsonSerializer.Deserialize<Dictionary<string, Entry?>>(file, Format)!
            .ToDictionary(pair => pair.Key, pair => pair.Value is { } entry
                ? Shown(entry.Int ?? 0, entry.Float ?? 0, entry.String ?? "")
                : "none");

    /// <summary>Earnings of a cent or more are never stored, and the first ad reports them.</summary>
    protected override bool IsSound(string name, string value) => name != UnreportedRevenue || value == "none"
        || float.Parse(value.Split(' ')[1], CultureInfo.InvariantCulture) is not >= SmallestReport;

    private static string Shown(int number, float fraction, string text) => $"{Text(number)} {Text(fraction)} {text}";

    private sealed record Entry(int? Int = null, float? Float = null, string? String = null);
}
