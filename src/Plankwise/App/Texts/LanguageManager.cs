using System.Globalization;

namespace Quorvane;

/// <summary>The game's texts in the device's language, by their keys ("#level").</summary>
public static class LanguageManager
{
    public static Dictionary<string, string> LanguageTable => App.Shared<Texts>().Table;

    public static Language DeviceLanguage => LanguageOf(App.Current.Host.Device.Culture);

    /// <summary>Fills the table from scratch. The data tables must have been loaded.</summary>
    public static void Load() => Fill(GameEntry.DataTable.Get<DRLanguageConfig>());

    /// <summary>Fills the table straight from its file, if that can be read, for a message that can't wait.</summary>
    public static void LoadAheadOfTables()
    {
        try
        {
            var file = Assets.Load<TextAsset>(AssetUtility.GetDataTableAsset("LanguageConfig", fromBytes: true));
            var rows = new DataTable<DRLanguageConfig>();
            rows.Read(DataTableExtension.RowsOf(file));
            Fill(rows);
        }
        catch (Exception error) when (error is AssetException or FormatException)
        {
            Log.Warning("There are no texts. " + error.Message);
        }
    }

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public static string GetString(string key) => LanguageTable.GetValueOrDefault(key, key);

    /// <summary>The text of a key, with its placeholders ("{0}") filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), arguments);

    public static Language LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["ar", ..] => Language.Arabic,
        ["fr", ..] => Language.French,
        ["de", ..] => Language.German,
        ["id", ..] => Language.Indonesian,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        ["es", ..] => Language.Spanish,
        ["tr", ..] => Language.Turkish,

        // Desktop locales mostly give a region, which implies the script.
        ["zh", "Hans" or "CN" or "SG", ..] => Language.ChineseSimplified,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        _ => Language.English,
    };

    private static void Fill(DataTable<DRLanguageConfig> rows)
    {
        LanguageTable.Clear();
        Log.Info("Processing Language Infos...");
        var language = DeviceLanguage;
        Log.Info("Current Lang " + language);
        foreach (var row in rows)
        {
            LanguageTable[row.Key] = TextOf(row, language);
        }
    }

    private static string TextOf(DRLanguageConfig row, Language language) => language switch
    {
        Language.Arabic => row.Ar,
        Language.French => row.Fr,
        Language.German => row.De,
        Language.Indonesian => row.In,
        Language.Italian => row.It,
        Language.Japanese => row.Jp,
        Language.Korean => row.Kr,
        Language.Portuguese => row.Pt,
        Language.Russian => row.Ru,
        Language.Spanish => row.Es,
        Language.Turkish => row.Tr,
        Language.ChineseSimplified => row.Zh_cn,
        Language.ChineseTraditional => row.Zh_tw,
        _ => row.En,
    };

    private sealed class Texts
    {
        public Dictionary<string, string> Table { get; } = [];
    }
}
