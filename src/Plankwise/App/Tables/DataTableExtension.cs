using System.Globalization;

namespace Quorvane.Plankwise;

/// <summary>Loads data tables by name, and parses the compound values that their columns may hold.</summary>
public static class DataTableExtension
{
    public const char DataSplitSeparators = '\t';
    public const char DataTrimSeparators = '"';

    private const string RowClassPrefix = "Quorvane.Plankwise.DR";
    private const int LoadPriority = 100;

    private static Type? PlotLanguageRow => Type.GetType(RowClassPrefix + "PlotLanguage");

    /// <summary>
    /// Starts loading the table "Row", or the named table "Row_Name", of the row class "DRRow". A name that fits no row class
    /// is ignored, and no event follows.
    /// </summary>
    public static void LoadDataTable(this DataTables tables, string? tableName, string assetKey, object? userData)
    {
        if (tableName?.Split('_') is { Length: 1 or 2 } parts && Type.GetType(RowClassPrefix + parts[0]) is { } rowClass)
        {
            tables.Load(rowClass, parts.Length == 1 ? null : string.Concat(parts), assetKey, RowsOf, LoadPriority, userData);
        }
    }

    /// <summary>Loads a table of story texts. The game has no row class for them, so nothing is loaded.</summary>
    public static void LoadPlotLanguage(this DataTables tables, string? tableName, string assetKey, object? userData)
    {
        if (PlotLanguageRow is { } rowClass)
        {
            tables.Load(rowClass, tableName, assetKey, RowsOf, LoadPriority, userData);
        }
    }

    public static bool HasPlotLanguage(this DataTables tables, string? tableName) =>
        PlotLanguageRow is { } rowClass && tables.Has(rowClass, tableName);

    /// <summary>Cuts a table's file, in the binary or the text form, into rows.</summary>
    public static IEnumerable<IColumnReader> RowsOf(TextAsset file) =>
        Path.GetExtension(file.Key) == ".txt" ? TextColumns.RowsOf(file.Text) : BinaryColumns.RowsOf(file.Bytes);

    public static Color ParseColor32(string text)
    {
        var channels = Numbers<byte>(text);
        return Color.Bytes(channels[0], channels[1], channels[2], channels[3]);
    }

    public static Color ParseColor(string text)
    {
        var channels = ParseVector4(text);
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }

    public static Quaternion ParseQuaternion(string text) => ParseVector4(text).AsQuaternion();

    /// <summary>From "x,y,width,height".</summary>
    public static Rect ParseRect(string text)
    {
        var numbers = ParseVector4(text);
        var corner = new Vector2(numbers.X, numbers.Y);
        return new Rect(corner, corner + new Vector2(numbers.Z, numbers.W));
    }

    public static Vector2 ParseVector2(string text) => new(Numbers<float>(text));

    public static Vector3 ParseVector3(string text) => new(Numbers<float>(text));

    public static Vector4 ParseVector4(string text) => new(Numbers<float>(text));

    private static T[] Numbers<T>(string text)
        where T : IParsable<T> => [.. text.Split(',').Select(number => T.Parse(number, CultureInfo.InvariantCulture))];
}
