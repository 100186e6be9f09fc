/*
 * Reads a text's key and its fourteen translations, of which LanguageManager keeps the one for the
 * device's language. The cells are taken in the table's column order, which differs from that of
 * the Language enum; a reordered read would put texts under the wrong language without an error.
 */
using System.Text;

namespace Quorvane.Plankwise;

/// <summary>One text in every language.</summary>
public sealed class DRLanguageConfig : DataRow
{
    public string Key { get; set; } = "";

    public string Zh_cn { get; set; } = "";

    public string En { get; set; } = "";

    public string De { get; set; } = "";

    public string Fr { get; set; } = "";

    public string Ru { get; set; } = "";

    public string Es { get; set; } = "";

    public string Pt { get; set; } = "";

    public string It { get; set; } = "";

    public string Ar { get; set; } = "";

    public string Kr { get; set; } = "";

    public string Jp { get; set; } = "";

    public string Zh_tw { get; set; } = "";

    public string Tr { get; set; } = "";

    public string In { get; set; } = "";

    protected override void ReadColumns(IColumnReader columns)
    {
        Key = columns.ReadString();
        Zh_cn = ReadText(columns);
        En = ReadText(columns);
        De = ReadText(columns);
        Fr = ReadText(columns);
        Ru = ReadText(columns);
        Es = ReadText(columns);
        Pt = ReadText(columns);
        It = ReadText(columns);
        Ar = ReadText(columns);
        Kr = ReadText(columns);
        Jp = ReadText(columns);
        Zh_tw = ReadText(columns);
        Tr = ReadText(columns);
        In = ReadText(columns);
    }

    /// <summary>Any text may be formatted with one value, which a stray brace or a second placeholder would break.</summary>
    private static string ReadText(IColumnReader columns)
    {
        var text = columns.ReadString();
        // Text without braces skips the parse. "{0} left" needs one value and passes; "{0} of {1}"
        // needs two and throws, and so does "{1}" alone, since the count is the highest index plus
        // one. A stray brace makes Parse itself throw.
        return !text.AsSpan().ContainsAny('{', '}') || CompositeFormat.Parse(text).MinimumArgumentCount <= 1
            ? text
            : throw new FormatException($"'{text}' asks for more than one value.");
    }
}
