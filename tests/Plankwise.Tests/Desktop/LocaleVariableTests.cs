/*
 * Checks how UserLocale picks a locale from environment variables. The one theory saves the
 * variables, sets them to a row's values, reads the locale and puts the old values back whether it
 * passed or not. They belong to the whole process, so parallel runs are switched off for its
 * collection.
 */
using System.Globalization;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

/// <summary>Runs alone, as it sets the locale variables of the whole process.</summary>
[CollectionDefinition(nameof(LocaleVariableTests), DisableParallelization = true)]
[Collection(nameof(LocaleVariableTests))]
public sealed class LocaleVariableTests
{
    /// <summary>
    /// The order matters twice: names are paired by position with the theory's arguments, then with
    /// the saved values.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first of the variables that is set and not empty names the locale; with none, the system's own does.</summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR.UTF-8", "ja_JP.UTF-8", "de-DE", "DE")]
    [InlineData("", "fr_FR.UTF-8", "ja_JP.UTF-8", "fr-FR", "FR")]
    [InlineData(null, "fr_FR.UTF-8", "ja_JP.UTF-8", "fr-FR", "FR")]
    [InlineData(null, "", "ja_JP.UTF-8", "ja-JP", "JP")]
    [InlineData("pt_BR.UTF-8", null, null, "pt-BR", "BR")]
    [InlineData(null, "es_MX.UTF-8", null, "es-MX", "MX")]
    [InlineData("", "", "", null, null)]
    public void The_locale_comes_from_the_first_variable_that_names_one(
        string? all, string? messages, string? lang, string? culture, string? region)
    {
        // ToList reads the values now; a lazy query would run only in the finally block and find
        // the test's own.
        var given = Variables.Select(Environment.GetEnvironmentVariable).ToList();
        try
        {
            foreach (var (name, value) in Variables.Zip([all, messages, lang]))
            {
                Environment.SetEnvironmentVariable(name, value);
            }

            var locale = UserLocale.OfThisProcess();

            // A row with nulls expects whatever the installed culture parses to on this machine.
            var system = UserLocale.Parse(CultureInfo.InstalledUICulture.Name);
            Assert.Equal((culture ?? system.Culture.Name, region ?? system.Region), (locale.Culture.Name, locale.Region));
        }
        finally
        {
            foreach (var (name, value) in Variables.Zip(given))
            {
                Environment.SetEnvironmentVariable(name, value);
            }
        }
    }
}
