using System.Diagnostics;
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tests;

/// <summary>
/// What the server does with a database that another program holds, that is damaged, or that is no file. Runs alone, as it
/// times the answers: beside the rest of the suite on a busy machine, a request can wait seconds for a thread.
/// </summary>
[CollectionDefinition(nameof(ServerDatabaseTests), DisableParallelization = true)]
[Collection(nameof(ServerDatabaseTests))]
public sealed class ServerDatabaseTests
{
    private const string Busy = "The server's database is in use by another program.";
    private const string Damaged = "The server's database is damaged.";

    /// <summary>
    /// Well short of the half minute that a held database once made a request wait, and long enough for a busy machine: the
    /// server gives up on the database after 2 s, and the game on a request after 5 s.
    /// </summary>
    private static readonly TimeSpan InTime = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_database_that_another_program_holds_refuses_changes_in_time_goes_on_reading_and_is_reported_once()
    {
        await using var server = await LoopbackServer.StartAsync();
        var ann = await server.RegisterAsync();
        await server.JoinAsync(ann);
        (string Method, string Path, string? Body, HttpStatusCode Status, string? Answer)[] whileHeld =
        [
            ("POST", "api/v1/players/", "{}", HttpStatusCode.ServiceUnavailable, Busy),
            ("PUT", $"api/v1/players/update/{ann}", "{}", HttpStatusCode.ServiceUnavailable, Busy),
            ("GET", $"player-room/claimAll/{ann}", null, HttpStatusCode.ServiceUnavailable, Busy),
            ("GET", "api/v1/ranks/players/1/DE", null, HttpStatusCode.OK, null),
            ("GET", $"player-room/history/{ann}", null, HttpStatusCode.OK, null),
        ];

        using (Hold(server.Options.DatabaseFile))
        {
            await Assert.AllAsync(whileHeld, async request =>
            {
                var took = Stopwatch.StartNew();
                var (status, body) = await server.SendAsync(request.Method, request.Path, request.Body);
                Assert.InRange(took.Elapsed, TimeSpan.Zero, InTime);
                Assert.Equal(request.Status, status);
                Assert.Equal(request.Answer ?? body, body);
            });
        }

        var fault = Assert.IsType<SqliteException>(Assert.Single(server.Faults));
        Assert.Equal(5, fault.SqliteErrorCode);

        // Once a change is kept again, the next hold is a fault of its own.
        Assert.Equal(ann + 1, await server.RegisterAsync());
        using (Hold(server.Options.DatabaseFile))
        {
            Assert.Equal(HttpStatusCode.ServiceUnavailable, (await server.SendAsync("POST", "api/v1/players/", "{}")).Status);
        }

        Assert.Equal(2, server.Faults.Count);
    }

    [Fact]
    public async Task Damage_that_the_start_can_see_stops_it_and_damage_that_it_cannot_is_answered_503_and_reported_once()
    {
        await using var server = await LoopbackServer.StartAsync();
        var marked = await server.RegisterAsync(name: "Marked", level: 77);
        var file = server.Options.DatabaseFile;
        await server.RestartAsync(whileStopped: () => DamagedDatabases.ChangeBehindIndex(file, "Marked"u8.ToArray()));

        var update = $$"""{"name":"Marked","level":79,"country":"DE"}""";
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(
                (HttpStatusCode.ServiceUnavailable, Damaged),
                await server.SendAsync("PUT", $"api/v1/players/update/{marked}", update));
        }

        // Nor can a room of a kind that this server never makes be settled.
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            other.Open();
            using var room = new SqliteCommand("INSERT INTO rooms (type, created_at, ends_at) VALUES (99, 0, 0)", other);
            room.ExecuteNonQuery();
        }

        var history = await server.SendAsync("GET", $"player-room/history/{marked}");
        Assert.Equal((HttpStatusCode.ServiceUnavailable, Damaged), history);
        Assert.Equal(11, Assert.IsType<SqliteException>(Assert.Single(server.Faults)).SqliteErrorCode);
        Assert.Equal(HttpStatusCode.OK, (await server.SendAsync("GET", "api/v1/ranks/players/1/DE")).Status);

        var refusal = await Assert.ThrowsAsync<DamagedDatabaseException>(
            () => server.RestartAsync(whileStopped: () => DamagedDatabases.DamagePage(file, "world_by_level")));
        Assert.StartsWith($"Cannot open the database {file}: it is damaged: ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>SQLite would open any of these, and make its journal beside it, or beside what a link leads to.</summary>
    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a device, a pipe or a socket")]
    [InlineData("link to a device", "a device, a pipe or a socket")]
    public async Task A_database_that_is_no_plain_file_is_refused_before_anything_is_made_beside_it(string kind, string named)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && kind != "folder", "Windows has no pipes or devices among files.");
        var folder = Directory.CreateTempSubdirectory("plankwise-server-").FullName;
        var file = Path.Combine(folder, "competition.db");
        const string DeviceJournal = "/dev/null-journal";
        var deviceJournalWas = File.Exists(DeviceJournal);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(file);
                break;
            case "pipe":
                OwnServers.MakePipe(file);
                break;
            default:
                File.CreateSymbolicLink(file, "/dev/null");
                break;
        }

        var error = await Assert.ThrowsAsync<ServerStartException>(() => CompetitionServer.StartAsync(new()
        {
            DatabaseFile = file,
            Urls = "http://127.0.0.1:0",
        }));

        Assert.Equal($"Cannot open the database {file}: it is {named}, not a plain file.", error.Message);
        Assert.Equal([file], Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories));
        Assert.Equal(deviceJournalWas, File.Exists(DeviceJournal));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Another program's exclusive transaction, until disposed.</summary>
    private static SqliteConnection Hold(string file)
    {
        var other = new SqliteConnection($"Data Source={file};Pooling=False");
        other.Open();
        using var begin = new SqliteCommand("BEGIN EXCLUSIVE", other);
        begin.ExecuteNonQuery();
        return other;
    }
}
