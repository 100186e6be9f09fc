/*
 * Checks the exact lines written by two logs, the tagged LogManager and the categorised
 * DebugUtils. The first can be switched off and the second must not depend on that. Tests read the
 * host's log, where errors also appear among the ordinary lines.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LoggingTests
{
    /// <summary>
    /// A stray brace, or a {1} with one argument, cannot be formatted, so the message stays as it
    /// is and the argument is added after it.
    /// </summary>
    [Theory]
    [InlineData("touch row {0}", "[ Board ] touch row 3.5")]
    [InlineData("{\"row\": {0}", "[ Board ] {\"row\": {0} 3.5")]
    [InlineData("missing {1}", "[ Board ] missing {1} 3.5")]
    public void The_tagged_log_fills_placeholders_and_survives_stray_braces(string message, string line)
    {
        using var game = new BareGame();
        LogManager.Error(LogTags.BOARD, message, 3.5f);

        Assert.Equal([line], game.Host.Log.Lines);
    }

    [Fact]
    public void A_long_message_is_cut()
    {
        using var game = new BareGame();
        LogManager.Log(new string('x', 5001));

        Assert.Equal(5000, Assert.Single(game.Host.Log.Lines).Length);
    }

    [Fact]
    public void Switched_off_the_tagged_log_writes_and_allocates_nothing()
    {
        using var game = new BareGame();
        LogManager.Enabled = false;

        Assert.Equal(0, Allocations.OnceWarm(WriteLines));
        Assert.Empty(game.Host.Log.Lines);

        static void WriteLines()
        {
            LogManager.Debug(LogTags.BOARD, "drag");
            LogManager.Debug(LogTags.BOARD, "{0}", Vector2.One);
            // Numbers, a bool and an enum would be boxed if passed as objects, which the count of
            // zero rules out.
            LogManager.Error(LogTags.BOARD, "{0} {1} {2} {3}", 1, 2f, true, GameType.Level);
        }
    }

    [Fact]
    public void The_categorised_log_writes_its_prefixes_whatever_the_tagged_log_does()
    {
        using var game = new BareGame();
        LogManager.Enabled = false;
        DebugUtils.Log(DebugType.NetWork, "a");
        DebugUtils.LogWarning(DebugType.Activity, "b");
        DebugUtils.LogError(DebugType.Init, "c");

        // LogError writes two lines that differ by a leading space, and just the first is recorded
        // as an error.
        Assert.Equal([" NetWork : a", "Activity: b", "Init : c", " Init : c"], game.Host.Log.Lines);
        Assert.Equal(["Init : c"], game.Host.Log.TakeErrors());
    }
}
