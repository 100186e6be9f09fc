/*
 * Compiles small tables from text and checks the exact bytes, the order of the columns and the
 * messages for faulty input. Source turns each bar into a tab, which keeps the cells readable
 * here. TypedTable takes a line of names and a line of types before its rows; LanguageTable takes
 * several sources and checks keys across them.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class TableCompilerTests
{
    private const string Languages = "Key|En|Zh_cn|Zh_tw|Jp|Kr|De|Fr|Es|Pt|It|Ru|Tr|In|Ar\n";
    /// <summary>
    /// Fills the columns from Zh_tw to Ar, so that a case spells out only the key, En and Zh_cn.
    /// </summary>
    private const string Twelve = "|x|x|x|x|x|x|x|x|x|x|x|x";

    [Fact]
    public void Rows_are_stored_after_their_length_with_seven_bit_numbers_and_UTF8_strings()
    {
        var source = Source("Id|Icon|Show\r\nint|string|bool\r\n1|a|true\r\n\r\n300||false\r\n-1|é|true\r\n");

        // The first byte of each row is its length. 300 becomes AC 02, the empty string 00, and -1
        // takes five bytes; with three for "é" and one for true the last row is 9 long.
        Assert.Equal("0401016101" + "04AC020000" + "09FFFFFFFF0F02C3A901", Convert.ToHexString(TypedTable.Compile(source)));
    }

    [Theory]
    [InlineData("", "a.tsv:1: the header")]
    [InlineData("Id|N", "a.tsv:1: a line of types")]
    [InlineData("Id|N\nint|float", "a.tsv:2: 'float' is no type")]
    [InlineData("Id|N\nstring|int", "a.tsv:2: the first column")]
    [InlineData("Id|N\nint|int\n\n1", "a.tsv:4: 1 cells")]
    [InlineData("Id|N\nint|bool\n1|yes", "a.tsv:3: N is 'yes'")]
    [InlineData("Id|N\nint|int\n1|2\n1|3", "a.tsv:4: id 1 is already used at a.tsv:3")]
    public void A_faulty_table_is_refused_with_its_file_and_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<TableSourceException>(() => TypedTable.Compile(Source(text))).Message);

    [Fact]
    public void Texts_are_numbered_and_stored_in_the_games_column_order()
    {
        // In this verbatim string \n is a backslash and an n, as in a source file; the compiler
        // makes it the line break expected below.
        var table = LanguageTable.Compile([Source(Languages + @"#k|e\nn|cn|tw|jp|kr|de|fr|es|pt|it|ru|tr|in|ar")]);

        using var reader = new BinaryReader(new MemoryStream(table), Encoding.UTF8);
        // The length itself takes one byte here, hence the 1 taken off.
        Assert.Equal(table.Length - 1, reader.Read7BitEncodedInt());
        Assert.Equal(1, reader.Read7BitEncodedInt());
        Assert.Equal(
            "#k cn e\nn de fr ru es pt it ar kr jp tw tr in",
            string.Join(' ', Enumerable.Range(0, 15).Select(_ => reader.ReadString())));
    }

    /// <summary>
    /// Zh_tw lacks {0} as well, but De is named, which comes before it in the stored order.
    /// </summary>
    [Theory]
    [InlineData("Key|En\n#b|x", "b.tsv:1: the header")]
    [InlineData(Languages + "#a|x|x" + Twelve, "b.tsv:2: #a is already defined at a.tsv:2")]
    [InlineData(Languages + "#b|x| " + Twelve, "b.tsv:2: Zh_cn is empty")]
    [InlineData(Languages + "#b|{0}|{0}" + Twelve, "b.tsv:2: the placeholders of De")]
    [InlineData(Languages + "#b|x|{1}" + Twelve, "b.tsv:2: the placeholders of Zh_cn")]
    public void Faulty_texts_are_refused_with_their_file_and_line(string text, string message)
    {
        // The first source is sound and defines #a, so the fault reported must come from b.tsv.
        SourceFile[] sources = [Source(Languages + "#a|x|x" + Twelve), Source(text, "b.tsv")];

        Assert.StartsWith(message, Assert.Throws<TableSourceException>(() => LanguageTable.Compile(sources)).Message);
    }

    private static SourceFile Source(string text, string path = "a.tsv") => SourceFile.Parse(path, text.Replace('|', '\t'));
}
