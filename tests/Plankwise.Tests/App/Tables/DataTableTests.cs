/*
 * Covers the way data tables are read, from single rows up to the shipped files. `ReadHeads` turns
 * hex text into rows of `DRUserHead`, so the binary layout can be tested byte by byte without a
 * game. The text form is read from a `TextAsset` made in memory. The remaining tests load the real
 * tables into a `BareGame` to check how names choose a row class and whether the rows refer to
 * existing elements, goals and sprites.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class DataTableTests
{
    [Fact]
    public void Rows_keep_their_order_and_spare_bytes_are_skipped()
    {
        // The first byte is the row's length, 7 here. `AC02` is a number in groups of seven bits,
        // lowest first: 0x2C + 2 × 128 = 300. `0161` is a text of one byte, "a", and `02` counts
        // as true like other values but zero would not. `FFFF` is left over and skipped. In the
        // second row, `FFFFFFFF0F` gives -1.
        var table = ReadHeads("07 AC02 0161 02 FFFF" + "07 FFFFFFFF0F 00 00");

        Assert.Equal([(300, "a", true), (-1, "", false)], table.Select(row => (row.Id, row.Icon, row.Show)));
        Assert.Equal("a", table.Find(300)?.Icon);
        Assert.Null(table.Find(1));
        Assert.Empty(ReadHeads(""));
    }

    [Theory]
    [InlineData("08 808080808000 00 00")] // A number of six bytes.
    [InlineData("03 01 0161 04 02 0161 01")] // A row that would need the next one's bytes.
    [InlineData("05 01 0161 01")] // A file cut short.
    [InlineData("07 01 FFFFFFFF07 01")] // An absurd length of text.
    [InlineData("07 01 FFFFFFFF0F 01")] // A negative one.
    [InlineData("04 01 0161 01 04 01 0162 01")] // An id used twice.
    public void A_malformed_row_fails_the_table(string hex) => Assert.Throws<FormatException>(() => ReadHeads(hex));

    [Fact]
    public void The_text_form_skips_comments_the_margin_and_the_notes()
    {
        // The data line opens with an empty margin column, then come the id 7 and a note that is
        // dropped. The quotes round `Tray|20_10` are taken off, and `#tip` stays a value because
        // only a `#` at the start of the line marks a comment.
        var text = "#\tId\tNote\r\n\t7\ta note\t3\t1\t\"Tray|20_10\"\t#tip\t0_5\t250\r\n";
        var table = new DataTable<DRGuide>();

        table.Read(DataTableExtension.RowsOf(new TextAsset("Guide.txt", Encoding.UTF8.GetBytes(text))));

        var row = Assert.Single(table);
        Assert.Equal((7, 3, 1, "Tray|20_10", "#tip", 250), (row.Id, row.Level, row.Type, row.Param, row.TipKey, row.Delay));
    }

    [Fact]
    public void A_name_picks_the_row_class_and_one_that_fits_none_is_ignored()
    {
        using var game = new BareGame();
        game.LoadTables();
        // Counting starts after `LoadTables`, so that just the loads below are meant to be
        // counted.
        var events = 0;
        GameEntry.Event.Subscribe(TableLoadEvent.EventId, (_, _) => events++);

        // Only the last name loads: a known row class and one suffix. Its table is then found as
        // `UserHeadSpare`. The empty name, the unknown one and the one with two suffixes raise no
        // event.
        foreach (var name in (string[])["", "Nothing", "UserHead_A_B", "UserHead_Spare"])
        {
            GameEntry.DataTable.LoadDataTable(name, AssetUtility.GetDataTableAsset("UserHead", fromBytes: true), null);
        }
        // A table of another kind must not be taken for a plot language, and it must not add to
        // the count of events either.
        GameEntry.DataTable.LoadPlotLanguage("Story", AssetUtility.GetDataTableAsset("UserHead", fromBytes: true), null);
        game.Wait(1);

        Assert.Equal(1, events);
        Assert.False(GameEntry.DataTable.HasPlotLanguage("Story"));
        Assert.Equal(GameEntry.DataTable.Get<DRUserHead>().Count, GameEntry.DataTable.Get<DRUserHead>("UserHeadSpare").Count);
    }

    [Fact]
    public void The_shipped_tables_name_real_elements_and_goals()
    {
        using var game = new BareGame();
        game.LoadTables();

        // Works in both directions: `Enum.Parse` throws on a row whose name is no element, and the
        // comparison fails if an element has no row. `Distinct` lets several rows share a name.
        Assert.Equal(
            Enum.GetValues<ElementName>(),
            GameEntry.DataTable.Get<DRElement>().Select(row => Enum.Parse<ElementName>(row.Name)).Distinct().Order());
        Assert.All(GameEntry.DataTable.Get<DRCollectElement>(), goal =>
            Assert.True(Enum.TryParse<CollectName>(goal.Name, out _) && Enum.TryParse<ElementName>(goal.TriggerElement, out _)));
        Assert.All(GameEntry.DataTable.Get<DRUserHead>(), head => Assert.NotNull(AddressableManager.LoadSys<Sprite>(head.Icon)));
    }

    private static DataTable<DRUserHead> ReadHeads(string hex)
    {
        var table = new DataTable<DRUserHead>();
        // The spaces only group the bytes for the reader, and `Convert.FromHexString` would reject
        // them.
        table.Read(BinaryColumns.RowsOf(Convert.FromHexString(hex.Replace(" ", ""))));
        return table;
    }
}
