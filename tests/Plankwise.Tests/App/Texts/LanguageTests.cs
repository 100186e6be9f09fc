/*
 * Checks that text lookup follows the device's culture. The culture is set on the host before the
 * game starts, and the tables are loaded only after a first lookup has shown the bare key.
 */
using System.Globalization;

namespace Quorvane.Plankwise.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Dutch falls back to English, as does plain "zh", which names neither script nor region. In
    /// "zh-Hans-HK" the script outweighs the region, so the text is simplified. An unknown key
    /// comes back as itself.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Play")]
    [InlineData("nl-NL", "Play")]
    [InlineData("ar-EG", "العب")]
    [InlineData("de-AT", "Spielen")]
    [InlineData("es-MX", "Jugar")]
    [InlineData("fr-FR", "Jouer")]
    [InlineData("id-ID", "Main")]
    [InlineData("it-IT", "Gioca")]
    [InlineData("ja-JP", "プレイ")]
    [InlineData("ko-KR", "플레이")]
    [InlineData("pt-BR", "Jogar")]
    [InlineData("ru-RU", "Играть")]
    [InlineData("tr-TR", "Oyna")]
    [InlineData("zh", "Play")]
    [InlineData("zh-CN", "确定", "#ok")]
    [InlineData("zh-Hans-HK", "确定", "#ok")]
    [InlineData("zh-SG", "确定", "#ok")]
    [InlineData("zh-TW", "確定", "#ok")]
    [InlineData("zh-HK", "確定", "#ok")]
    [InlineData("zh-MO", "確定", "#ok")]
    [InlineData("zh-Hant-HK", "確定", "#ok")]
    [InlineData("de-DE", "#no_such_text", "#no_such_text")]
    public void Texts_come_in_the_language_of_the_device(string culture, string text, string key = "#play")
    {
        using var game = new BareGame(host => host.Culture = CultureInfo.GetCultureInfo(culture));
        Assert.Equal(key, LanguageManager.GetString(key));

        game.LoadTables();

        Assert.Equal(text, LanguageManager.GetString(key));
    }
}
