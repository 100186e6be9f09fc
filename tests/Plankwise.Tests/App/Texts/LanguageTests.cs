using System.Globalization;

namespace Quorvane.Plankwise.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("en-GB", "Yes")]
    [InlineData("nl-NL", "Yes")]
    [InlineData("ar-EG", "نعم")]
    [InlineData("de-AT", "Ja")]
    [InlineData("es-MX", "Sí")]
    [InlineData("fr-FR", "Oui")]
    [InlineData("id-ID", "Ya")]
    [InlineData("it-IT", "Sì")]
    [InlineData("ja-JP", "はい")]
    [InlineData("ko-KR", "예")]
    [InlineData("pt-BR", "Sim")]
    [InlineData("ru-RU", "Да")]
    [InlineData("tr-TR", "Evet")]
    [InlineData("zh", "Yes")]
    [InlineData("zh-CN", "确定", "#ok")]
    [InlineData("zh-Hans-HK", "确定", "#ok")]
    [InlineData("zh-TW", "確定", "#ok")]
    [InlineData("de-DE", "#no_such_text", "#no_such_text")]
    public void Texts_come_in_the_language_of_the_device(string culture, string text, string key = "#yes")
    {
        using var game = new BareGame(host => host.Culture = CultureInfo.GetCultureInfo(culture));
        Assert.Equal(key, LanguageManager.GetString(key));

        game.LoadTables();

        Assert.Equal(text, LanguageManager.GetString(key));
    }
}
