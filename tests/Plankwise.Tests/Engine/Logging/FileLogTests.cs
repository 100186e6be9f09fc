namespace Quorvane.Plankwise.Tests;

public sealed class FileLogTests
{
    private const string File = "game.log";

    private readonly OverlayFileSystem files = new("nowhere");
    private readonly StringWriter terminal = new() { NewLine = "\n" };

    [Fact]
    public void Lines_wait_in_the_buffer_until_an_error_which_also_reaches_the_terminal_once()
    {
        var log = new FileLog(files, File, TimeProvider.System, terminal);
        log.Write(LogLevel.Warning, "odd {0}");
        Assert.False(files.Exists(File));

        // An error flushes the buffer, so the earlier warning reaches the file with it. The same
        // text a second time isn't repeated on the terminal.
        log.Write(LogLevel.Error, "broken");
        log.Write(LogLevel.Error, "broken");

        // The braces must come through untouched, which shows that a message isn't treated as a
        // format string.
        Assert.Matches(@"odd \{0\}\s.*broken", System.Text.Encoding.UTF8.GetString(files.Read(File)));
        Assert.Equal("broken\n", terminal.ToString());
    }

    [Fact]
    public void The_log_stays_within_two_capped_files()
    {
        var memory = new MemoryFileSystem();
        var log = new FileLog(memory, File, TimeProvider.System, terminal);
        // About four million characters are written, and still just the current file and the older
        // one remain, neither of them empty or above the limit.
        for (var i = 0; i < 4000; i++)
        {
            log.Write(LogLevel.Info, new string('x', 1000));
        }

        Assert.Equal([File, File + FileLog.OlderSuffix], memory.List(""));
        Assert.All(memory.List(""), file => Assert.InRange(memory.Length(file), 1, FileLog.MostBytes));
    }

    /// <summary>What standard error throws on a full disk or /dev/full, closed, or let go of by the process.</summary>
    public static TheoryData<Type> TerminalFailures =>
        [typeof(IOException), typeof(UnauthorizedAccessException), typeof(ObjectDisposedException)];

    [Theory]
    [MemberData(nameof(TerminalFailures))]
    public void A_terminal_that_takes_nothing_does_not_stop_the_game_or_the_file(Type failure)
    {
        var broken = new FailingTerminal(() => (Exception)Activator.CreateInstance(failure, "standard error")!);
        var log = new FileLog(files, File, TimeProvider.System, broken);

        log.Write(LogLevel.Error, "broken");
        // The text differs from the first, so that it isn't left out as a repeat and the terminal
        // fails again.
        log.Write(LogLevel.Error, "broken again");

        Assert.Matches(@"broken\s.*broken again", System.Text.Encoding.UTF8.GetString(files.Read(File)));
    }

    [Fact]
    public void A_full_disk_does_not_stop_the_game()
    {
        files.IsReadOnly = true;

        new FileLog(files, File, TimeProvider.System, terminal).Write(LogLevel.Error, "broken");

        Assert.Equal("broken\n", terminal.ToString());
    }
}
