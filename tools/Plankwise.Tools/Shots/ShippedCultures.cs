using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>A culture to draw each language of the game in.</summary>
public static class ShippedCultures
{
    private static readonly string[] Names =
    [
        "en-US", "ar-SA", "fr-FR", "de-DE", "id-ID", "it-IT", "ja-JP", "ko-KR", "pt-BR", "ru-RU", "es-ES", "tr-TR", "zh-CN",
        "zh-TW",
    ];

    /// <summary>One to a language, as the game reads a culture: a language that the list misses is a fault.</summary>
    public static IReadOnlyList<CultureInfo> All()
    {
        var cultures = Names.Select(name => CultureInfo.GetCultureInfo(name, predefinedOnly: true)).ToList();
        var missing = Enum.GetValues<Language>().Except(cultures.Select(LanguageManager.LanguageOf)).ToList();
        return missing.Count == 0
            ? cultures
            : throw new InvalidOperationException($"Shots has no culture to draw {string.Join(", ", missing)} in.");
    }
}
