/*
 * Checks how the server answers bad requests, addresses it cannot listen on, and database files
 * that are foreign or full. Request tests go through a LoopbackServer; start-up tests borrow the
 * options of a running one, change an address, file or page limit, and call
 * CompetitionServer.StartAsync themselves. Borrowed database names lie in that neighbour's folder,
 * so its disposal removes them too. The tests of a full disk set a small page limit and write
 * until the server answers 503, then check what can still be read.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tests;

/// <summary>What the server does with bad requests and bad surroundings.</summary>
public sealed class ServerHostingTests
{
    [Fact]
    public async Task Malformed_and_oversized_requests_are_refused_and_store_nothing()
    {
        const string Players = "api/v1/players/";
        const string Join = "player-room/join";
        const string Upload = "player-room/uploadScore";
        // One string of digits serves several limits: 65 of them make a name one character too
        // long (400), 30 make an id too large for a number (400), and all 10,000 make a body (413)
        // or an address (414) too long.
        var flood = new string('9', 10_000);
        (string Method, string Path, string? Body, int Status)[] cases =
        [
            ("POST", Players, null, 400),
            ("POST", Players, "null", 400),
            ("POST", Players, "[1]", 400),
            ("POST", Players, """{"name":"Ann""", 400),
            ("POST", Players, """{"name":"\ud800"}""", 400),
            ("POST", Players, """{"level":"high"}""", 400),
            ("POST", Players, """{"score":99999999999}""", 400),
            ("POST", Players, """{"diamond":-1}""", 400),
            ("POST", Players, """{"country":"Germany"}""", 400),
            ("POST", Players, $$"""{"name":"{{flood[..65]}}"}""", 400),
            ("POST", Players, $$"""{"name":"{{flood}}"}""", 413),
            ("PUT", "api/v1/players/update/me", "{}", 400),
            ("GET", "api/v1/ranks/players/6/DE", null, 404),
            ("GET", "api/v1/ranks/players/0/'%20OR%201=1", null, 400),
            ("POST", Join, null, 400),
            ("POST", Join, "playerId=1&type=1&type=2", 400),
            ("POST", Join, "playerId=%ff%00&type=%", 400),
            ("POST", Join, "playerId=1&type=8", 404),
            ("POST", Join, "playerId=0&type=1", 404),
            ("POST", Join, $"playerId=1&type=1&padding={flood}", 413),
            ("POST", Upload, "playerRoomId=1", 400),
            ("POST", Upload, "playerRoomId=1&score=-1", 400),
            ("POST", Upload, "playerRoomId=1&score=2147483648", 400),
            ("GET", $"player-room/history/{flood[..30]}", null, 400),
            ("GET", $"player-room/{flood}", null, 414),
            ("GET", "player-room/claim/77", null, 409),
            ("DELETE", "player-room/1", null, 405),
            ("GET", "elsewhere", null, 404),
        ];
        await using var server = await LoopbackServer.StartAsync();
        // A new database numbers players from 1, so the rows with playerId=1 name a real player
        // and are refused for their other fields.
        var ann = await server.RegisterAsync();

        // AllAsync goes through the whole table before it fails, so one run names each row that
        // went wrong.
        await Assert.AllAsync(cases, async request =>
            Assert.Equal(request.Status, (int)(await server.SendAsync(request.Method, request.Path, request.Body)).Status));

        // An empty history shows that no refused join took a seat, and the next id, ann + 1, that
        // no refused registration was stored.
        Assert.Equal("[]", (await server.SendAsync("GET", $"player-room/history/{ann}")).Body);
        Assert.Equal(ann + 1, await server.RegisterAsync());
    }

    [Fact]
    public async Task A_taken_port_is_named_and_its_holder_is_left_alone()
    {
        await using var holder = await LoopbackServer.StartAsync();

        // Only Urls differs, so the second start also names the holder's database file.
        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => CompetitionServer.StartAsync(holder.Options with { Urls = holder.Address.ToString() }));

        Assert.StartsWith($"Cannot listen on {holder.Address}", error.Message);
        // The holder still answers, and gives out id 1 as on an untouched database.
        Assert.Equal(1, await holder.RegisterAsync());
    }

    [Fact]
    public async Task An_address_is_taken_only_when_its_host_says_exactly_where_to_listen()
    {
        // The web server would take each refused host for every interface, and it has named pipes on Windows alone. {0} is
        // a port that nothing holds.
        (string Urls, string Named)[] refused =
        [
            ("http://notahost:{0}", "http://notahost:{0}"),
            ("http://999.1.1.1:{0}", "http://999.1.1.1:{0}"),
            ("http://notahost.:{0}", "http://notahost.:{0}"),
            ("http://localhost.:{0}", "http://localhost.:{0}"),
            ("http://:{0}", "http://:{0}"),
            ("http://127.0.0.1:0;http://notahost:{0}", "http://notahost:{0}"),
            (";", "';'"),
            .. OperatingSystem.IsWindows() ? [] : new[] { ("http://pipe:/plankwise-{0}", "http://pipe:/plankwise-{0}") },
        ];
        // Case does not matter in a host name, and an IPv6 address needs its brackets.
        string[] taken = ["http://localhost:{0}", "http://LocalHost:{0}", "http://127.0.0.1:{0}", "http://[::1]:{0}"];
        await using var neighbour = await LoopbackServer.StartAsync();
        // The neighbour's own client sends to the neighbour alone, so the servers started here
        // need another.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var files = 0;
        // Each call counts up, giving names such as competition.db.1 and competition.db.2, so no
        // start shares a file with the neighbour or with another start.
        ServerOptions On(string urls) => neighbour.Options with
        {
            Urls = urls,
            DatabaseFile = $"{neighbour.Options.DatabaseFile}.{++files}",
        };

        static string At(string address, int port) => string.Format(CultureInfo.InvariantCulture, address, port);

        await Assert.AllAsync(refused, async address =>
        {
            // A new port for each address keeps a port in use from being the reason for a refusal.
            var port = FreePort();
            var error = await Assert.ThrowsAsync<ServerStartException>(
                () => CompetitionServer.StartAsync(On(At(address.Urls, port))));
            Assert.StartsWith($"Cannot listen on {At(address.Named, port)}: ", error.Message);
        });
        await Assert.AllAsync(taken, async urls =>
        {
            await using var server = await CompetitionServer.StartAsync(On(At(urls, FreePort())));
            using var answer = await client.GetAsync(
                new Uri(server.Address, "plankwise/room-configs/api"), TestContext.Current.CancellationToken);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        });
    }

    [Fact]
    public async Task A_file_that_is_no_database_is_reported_and_kept()
    {
        await using var neighbour = await LoopbackServer.StartAsync();
        var file = neighbour.Options.DatabaseFile + ".txt";
        File.WriteAllText(file, "Somebody's notes");

        // ThrowsAsync accepts this exact type only, so a plain ServerStartException would fail the
        // test.
        var error = await Assert.ThrowsAsync<DamagedDatabaseException>(
            () => CompetitionServer.StartAsync(neighbour.Options with { DatabaseFile = file }));

        Assert.Contains(file, error.Message);
        Assert.Equal("Somebody's notes", File.ReadAllText(file));
    }

    [Fact]
    public async Task A_database_without_room_for_its_tables_stops_the_start()
    {
        await using var neighbour = await LoopbackServer.StartAsync();
        var file = neighbour.Options.DatabaseFile + ".full";

        // Two pages of 4 KB give 8 KB, too little for the tables, so the start itself meets
        // SQLite's error 13.
        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => CompetitionServer.StartAsync(neighbour.Options with { DatabaseFile = file, PageLimit = 2 }));

        Assert.Equal($"Cannot open the database {file}: SQLite Error 13: 'database or disk is full'.", error.Message);
    }

    [Fact]
    public async Task A_database_that_fills_up_refuses_writes_for_now_keeps_what_it_answered_and_goes_on_reading()
    {
        // Twenty pages of 4 KB are 80 KB: room for the tables and over a hundred players, yet soon
        // full. The room and its score are stored first, so there is something to read back
        // afterwards.
        await using var server = await LoopbackServer.StartAsync(pageLimit: 20);
        var ann = await server.RegisterAsync();
        var room = await server.UploadAsync(await server.JoinAsync(ann), 10);
        // Holds each id that the server confirmed, in order, for the comparison with the table at
        // the end.
        var stored = new List<int> { ann };
        // Long names fill the pages in fewer requests; 64 characters is the longest that is
        // accepted, as 65 are refused.
        var name = new string('n', 64);
        (HttpStatusCode Status, string Body) refused;
        while (true)
        {
            var answer = await server.SendAsync("POST", "api/v1/players/", $$"""{"name":"{{name}}","country":"DE"}""");
            if (answer.Status != HttpStatusCode.OK)
            {
                refused = answer;
                break;
            }

            stored.Add((int)JsonNode.Parse(answer.Body)!["id"]!);
        }

        Assert.Equal((HttpStatusCode.ServiceUnavailable, "The server's disk is full or failing."), refused);
        Assert.IsType<SqliteException>(Assert.Single(server.Faults));

        // A restart makes the server read from the file again, so the checks below don't rest on
        // anything it held in memory.
        await server.RestartAsync();
        var board = await server.JsonAsync("GET", "api/v1/ranks/players/1/DE");
        Assert.Equal(PlayerStore.LeaderboardLength, board["data"]!.AsArray().Count);
        Assert.Equal([10], await server.RankingAsync<int>(room, "score"));
        Assert.Equal(HttpStatusCode.OK, (await server.SendAsync("GET", $"player-room/history/{ann}")).Status);
        Assert.Equal(HttpStatusCode.OK, (await server.SendAsync("GET", "room-configs/api")).Status);

        // Without pooling the connection lets go of the file when disposed, which happens before
        // the server's folder is deleted, as locals are disposed in reverse order.
        using var file = new SqliteConnection($"Data Source={server.Options.DatabaseFile};Pooling=False");
        file.Open();
        using var ids = new SqliteCommand("SELECT id FROM players ORDER BY id", file).ExecuteReader();
        var kept = new List<int>();
        while (ids.Read())
        {
            kept.Add(ids.GetInt32(0));
        }

        // Equality works both ways: no confirmed player is lost, and the refused one left no row.
        Assert.Equal(stored, kept);
    }

    [Fact]
    public async Task Rooms_that_are_due_are_shown_unsettled_while_the_disk_has_no_room_to_settle_them()
    {
        await using var server = await LoopbackServer.StartAsync(pageLimit: 20);
        var five = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            five.Add(await server.RegisterAsync());
        }

        var name = new string('n', 64);
        // Large player records are used up to the first refusal; the smaller rows of joins and
        // uploads can still fit for a while.
        while ((await server.SendAsync("POST", "api/v1/players/", $$"""{"name":"{{name}}"}""")).Status == HttpStatusCode.OK)
        {
        }

        // Each round fills a room of five. Its three winners' rewards make each entry longer once the room settles.
        var rooms = new HashSet<int>();
        // Set by the first 503, whether from a join or an upload, and it ends both loops.
        var refused = false;
        while (!refused)
        {
            // The index doubles as the score, so the five in a full room score 0 to 4 in order of
            // joining.
            foreach (var (place, player) in five.Index())
            {
                var joined = await server.SendAsync("POST", "player-room/join", $"playerId={player}&type=1");
                var entry = joined.Status == HttpStatusCode.OK ? JsonNode.Parse(joined.Body)!["playerRoomId"] : null;
                // A refused join has no entry to upload for, so its own answer is passed on and
                // checked in the same way.
                var uploaded = entry != null
                    ? await server.SendAsync("POST", "player-room/uploadScore", $"playerRoomId={entry}&score={place}")
                    : joined;
                refused = uploaded.Status == HttpStatusCode.ServiceUnavailable;
                if (refused)
                {
                    break;
                }

                rooms.Add((int)JsonNode.Parse(uploaded.Body)!["roomId"]!);
            }
        }

        // Past the 900 s of a room, so each one is due, and the next read would settle it if the
        // disk had space.
        server.Wait(1000);

        Assert.InRange(rooms.Count, 10, int.MaxValue);
        // The lowest id is the first room, filled before space ran out, so it has all five
        // players.
        var first = await server.JsonAsync("GET", $"player-room/{rooms.Min()}");
        // An empty end time and no reward for the best player show that it is still unsettled,
        // though its time is over.
        Assert.Equal(("", 0), ((string?)first[0]!["room"]!["endTime"], (int)first[0]!["reward"]!));
        Assert.Equal([4, 3, 2, 1, 0], first.AsArray().Select(entry => (int)entry!["score"]!));
        Assert.Equal(HttpStatusCode.OK, (await server.SendAsync("GET", $"player-room/history/{five[0]}")).Status);
    }

    /// <summary>
    /// Binds port 0 to learn a free number and releases it on return. Nothing reserves the port
    /// after that, so ask for it just before the start that uses it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
