using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>Open Sans, and the system's fonts for what that lacks. Each is loaded when it is first needed.</summary>
internal sealed class FontLibrary
{
    private readonly List<ShapingFont> fonts = [];
    private readonly Dictionary<FontWeight, ShapingFont> bundled = [];
    private readonly Dictionary<(int CodePoint, string Language), ShapingFont?> fallbacks = [];

    public ShapingFont this[int id] => fonts[id];

    public ShapingFont Bundled(FontWeight weight)
    {
        if (!bundled.TryGetValue(weight, out var font))
        {
            using var file = typeof(FontLibrary).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
            using var data = SKData.Create(file);
            bundled[weight] = font = Add(SKTypeface.FromData(data));
        }

        return font;
    }

    /// <returns>Nothing when no font of the system has the character.</returns>
    public ShapingFont? Fallback(int codePoint, string language)
    {
        if (!fallbacks.TryGetValue((codePoint, language), out var font))
        {
            var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [SystemTag(language)], codePoint);
            fallbacks[(codePoint, language)] = font = typeface == null ? null : Known(typeface) ?? Add(typeface);
        }

        return font;
    }

    /// <summary>Font systems know Chinese by region rather than by script, and other languages best by their bare code.</summary>
    private static string SystemTag(string language) => language.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh-TW",
        ["zh", ..] => "zh-CN",
        var parts => parts[0],
    };

    private ShapingFont? Known(SKTypeface typeface) =>
        fonts.Find(font => font.Typeface.FamilyName == typeface.FamilyName && font.Typeface.FontWeight == typeface.FontWeight);

    private ShapingFont Add(SKTypeface typeface)
    {
        fonts.Add(new ShapingFont(fonts.Count, typeface));
        return fonts[^1];
    }
}
