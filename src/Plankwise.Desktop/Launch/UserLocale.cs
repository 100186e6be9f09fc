/*
 * Works out the player's culture and region by cutting a locale name into language and region,
 * filling gaps with defaults, and asking the runtime for the closest culture that it knows.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Desktop;

/// <summary>The user's language and country.</summary>
public sealed record UserLocale(CultureInfo Culture, string Region)
{
    private const string DefaultLanguage = "en";
    private const string DefaultRegion = "US";

    /// <summary>
    /// In order of precedence: the first that is set and not empty decides.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>From the locale variables; on a system without them, from its own preference.</summary>
    public static UserLocale OfThisProcess() =>
        Parse(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.InstalledUICulture.Name);

    /// <param name="name">Such as "pt_BR.UTF-8", "de_DE@euro" or "zh-Hant-TW". "C" is American English.</param>
    public static UserLocale Parse(string name)
    {
        var parts = name.Split('.', '@')[0].Split('_', '-');
        // "C" and "POSIX" fail the length test, so they become "en", whose home region is then
        // looked up.
        var language = parts[0].Length is 2 or 3 ? parts[0].ToLowerInvariant() : DefaultLanguage;
        var region = parts.Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? HomeOf(language);
        if (language == "zh")
        {
            // A script in the name outranks the region: "zh_HK" is traditional, "zh-Hans-HK"
            // simplified.
            var isTraditional = parts.Contains("Hant") || (!parts.Contains("Hans") && region is "TW" or "HK" or "MO");
            language = isTraditional ? "zh-Hant" : "zh-Hans";
        }

        // The region is kept even when the culture falls back to the language alone.
        return new UserLocale(Find($"{language}-{region}") ?? Find(language) ?? CultureInfo.InvariantCulture, region);
    }

    private static string HomeOf(string language) =>
        Find(language) is { } neutral
        && CultureInfo.CreateSpecificCulture(neutral.Name).Name.Split('-') is [_, .., { Length: 2 } home]
            ? home
            : DefaultRegion;

    private static CultureInfo? Find(string name)
    {
        try
        {
            // Without predefinedOnly the runtime may make up a culture for an unknown name, and
            // the fallbacks would not be reached.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
