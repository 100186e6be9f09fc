/*
 * Checks LevelFile in both directions: a level's text must pass through Parse and Write unchanged,
 * and a malformed text must make Parse throw an InvalidDataException whose message names the
 * reason.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LevelFileTests
{
    [Fact]
    public void A_level_is_written_back_exactly_as_it_was_read()
    {
        // The comparison is exact, so spacing, member order and the line break after the last
        // brace count too. The blank line before the closing quotes puts that break into the text.
        const string Text = """
            {
              "Rows": 9,
              "Cols": 9,
              "Level": 12,
              "GoalMode": 1,
              "Score": 0,
              "CollectData": { "RedDiamond": 4, "Chain": 1 },
              "Data": [
                { "Row": 0, "Col": 8, "ElementIdList": [1] },
                { "Row": 3, "Col": 2, "ElementIdList": [1, 2, 5] }
              ],
              "AutoSpawnElement": true,
              "ShapeIdList": [27, 0],
              "Version": 1796083200,
              "PerfectShapeRefreshCount": -1
            }

            """;

        Assert.Equal(Text, LevelFile.Write(LevelFile.Parse(Text)));
    }

    /// <summary>
    /// Each reason is a fragment of the message. An empty object, for example, leaves both sizes at
    /// 0 and is refused as "0 by 0", and a cell without a Col counts as column 0.
    /// </summary>
    [Theory]
    [InlineData("", "malformed")]
    [InlineData("null", "empty")]
    [InlineData("{}", "0 by 0")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "GoalMode": 2 }""", "goal mode 2")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "CollectData": { "Bear": -1 } }""", "negative")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "Data": null }""", "Data")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "Data": [null] }""", "null")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "Data": [{ "Row": 8 }] }""", "8,0 is off the board")]
    [InlineData("""{ "Rows": 8, "Cols": 8, "Data": [{ "Col": 1 }, { "Col": 1 }] }""", "0,1 is listed twice")]
    public void A_malformed_file_is_refused_with_the_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => LevelFile.Parse(json)).Message);
}
