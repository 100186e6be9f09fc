/*
 * Parses levels written as a heading with settings and a picture of the board. One test follows a
 * good level into its data; the other puts one slip at a time into the heading or the first row
 * and expects a message that names both level and slip.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LevelSourceTests
{
    /// <summary>
    /// Completes a first row to a picture of 8 by 8.
    /// </summary>
    private static readonly string SevenEmptyRows = string.Concat(Enumerable.Repeat("\n. . . . . . . .", 7));

    [Fact]
    public void The_first_line_of_a_picture_is_the_top_row()
    {
        var level = Assert.Single(LevelSource.Parse($"7 Ruby: red=1 refills=all pieces=27,0\n. R . . . . . .{SevenEmptyRows}"));

        var cell = Assert.Single(level.Data);
        // Row 0 is the bottom one, so the first of eight lines is row 7.
        Assert.Equal((7, 1), (cell.Row, cell.Col));
        // A single letter in the picture becomes a stack of three element ids.
        Assert.Equal([1, 2, 5], cell.ElementIdList);
        Assert.Equal([27, 0], level.ShapeIdList);
        Assert.Equal(LevelData.EveryRefill, level.PerfectShapeRefreshCount);
    }

    [Theory]
    [InlineData("7 Ruby: green=1\n. . . . . . . .", "'green=1'")]
    [InlineData("7 Ruby: red=lots\n. . . . . . . .", "'lots'")]
    [InlineData("7 Ruby: red=1\n. . . ? . . . .", "'?'")]
    [InlineData("7 Ruby: red=1\n. . . . . . .", "8 by 8")]
    public void A_slip_is_reported_with_the_heading_of_its_level(string start, string reason)
    {
        var message = Assert.Throws<InvalidDataException>(() => LevelSource.Parse(start + SevenEmptyRows)).Message;

        Assert.Contains("7 Ruby", message);
        Assert.Contains(reason, message);
    }
}
