/*
 * Starts the built server executable as a separate process with arguments it cannot serve, and
 * checks its exit status and its output. Each case fills placeholders with paths in a fresh
 * folder, runs the program, gathers both output streams and expects a single line. A start that
 * wrongly succeeds would run on, so the wait has a limit and the process is killed after it.
 */
using System.Diagnostics;

namespace Quorvane.Plankwise.Tests;

/// <summary>The server run alone, as its operator runs it: what it can't serve, it refuses in one line.</summary>
public sealed class ServerCommandLineTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>{db} is a database in a folder of its own, {notes} a file that is no database and {pipe} a named pipe.</summary>
    [Theory]
    [InlineData(1, "Cannot listen on '': it names no address.", "--urls", "", "--db", "{db}")]
    [InlineData(1, "Cannot listen on http://pipe:/x: ", "--urls", "http://pipe:/x", "--db", "{db}")]
    [InlineData(1, "Cannot open the database {pipe}: it is a device, a pipe or a socket, not a plain file.", "--db", "{pipe}")]
    [InlineData(1, "Cannot open the database {notes}: SQLite Error 26: 'file is not a database'.", "--db", "{notes}")]
    [InlineData(2, "Usage: ", "--urls", "http://127.0.0.1:0")]
    public async Task A_start_that_cannot_serve_says_why_in_one_line_and_exits(int status, string line, params string[] words)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Named pipes are served there, and there are no pipes among files.");
        var folder = Directory.CreateTempSubdirectory("plankwise-server-").FullName;
        var (db, notes, pipe) = (Path.Combine(folder, "data.db"), Path.Combine(folder, "notes"), Path.Combine(folder, "fifo"));
        File.WriteAllText(notes, "Somebody's notes");
        OwnServers.MakePipe(pipe);
        // Applied to the arguments and to the expected line alike, so a message can be checked
        // with the path that was passed.
        string Fill(string text) => text.Replace("{db}", db).Replace("{notes}", notes).Replace("{pipe}", pipe);

        var server = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Plankwise.Server"), words.Select(Fill))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var cancel = TestContext.Current.CancellationToken;
        using var run = Process.Start(server)!;
        // Both streams are read from before the wait, as a child that fills an unread pipe would
        // block and never exit.
        var said = Task.WhenAll(run.StandardOutput.ReadToEndAsync(cancel), run.StandardError.ReadToEndAsync(cancel));
        try
        {
            await run.WaitForExitAsync(cancel).WaitAsync(Patience, cancel);
        }
        finally
        {
            // Reached with a live process when the wait timed out or the test was cancelled.
            if (!run.HasExited)
            {
                run.Kill();
            }
        }

        var lines = string.Concat(await said).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(status, run.ExitCode);
        // Single covers both streams together, and StartsWith leaves room for a system's own
        // wording after the prefix.
        Assert.StartsWith(Fill(line), Assert.Single(lines));
        Directory.Delete(folder, recursive: true);
    }
}
