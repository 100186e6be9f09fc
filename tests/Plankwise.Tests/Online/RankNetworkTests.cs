using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class RankNetworkTests
{
    private const string Players = "api/v1/players/";

    private readonly CannedServer server = new();

    [Fact]
    public void A_new_player_is_registered_and_is_updated_from_then_on_even_after_a_kill()
    {
        server.Answers[Players] = """{"id":42,"name":"Given"}""";
        using var game = Launch(Profiles.AtLevel(3, profile => profile.HeadId = 9));
        Assert.Matches("""^POST api/v1/players/ {"id":0,"headId":[12],"name":"",""", server.Requests[0]);
        Assert.Equal(Enumerable.Range(0, 6).Select(board => $"GET api/v1/ranks/players/{board}/US"), server.Requests[1..7]);

        server.Requests.Clear();
        game.Relaunch(killed: true);
        Assert.Equal(
            """PUT api/v1/players/update/42 {"id":42,"headId":9,"name":"Given","level":3,"score":0,"""
                + """ "diamond":100,"country":"US","active":false}""".TrimStart(),
            server.Requests[0]);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data":null}""")]
    [InlineData("<html>")]
    [InlineData(null)]
    public void Rubbish_leaves_the_profile_alone_and_the_leaderboard_says_so_until_it_arrives(string? answer)
    {
        server.Answers["api/"] = answer;
        using var game = Launch(Profiles.Veteran(profile => profile.MemberId = 42));
        game.Tap("Ranks");
        game.Wait(11);
        Assert.Equal((42, "Robin"), (UserData.Current.MemberId, UserData.Current.Name));
        Assert.True(game.Shows("The leaderboard could not be loaded. Try again later."));
        Assert.False(game.Shows("Loading…") || DialogManager.Instance.IsDialogShowing());

        server.Answers["api/v1/ranks"] = """{"data":[{"id":1,"headId":999},null,{"id":42,"name":"old"}]}""";
        RankNetwork.Instance.UpdateUserDatax();
        game.WaitUntil(() => game.Shows("Robin") && !game.Shows("Offline"));
    }

    [Fact]
    public void Every_leaderboard_gives_its_first_three_their_medals_and_numbers_the_rest_from_four()
    {
        server.Answers[Players] = """{"id":42,"name":"Robin"}""";
        server.Answers["api/v1/ranks"] = """{"data":[{"id":7},{"id":8},{"id":9},{"id":42},{"id":10}]}""";
        using var game = Launch(Profiles.Veteran(profile => profile.MemberId = 42));
        game.Tap("Ranks");
        foreach (var board in new[] { "Level", "Classic", "Diamond" })
        {
            foreach (var scope in new[] { "Local", "Global" })
            {
                game.Tap(board + "Ranks");
                game.Tap(scope + "Ranks");
                game.WaitUntil(() => game.Showing<RankItem>().Count() == 5, what: $"the {scope} {board} board");
                Assert.Equal(["Leaderboard_no1", "Leaderboard_no2", "Leaderboard_no3", "4", "5"], game.Places<RankItem>());
            }
        }
    }

    [Fact]
    public async Task The_games_own_server_is_its_alone_and_never_hands_its_player_to_whoever_holds_the_port()
    {
        // Another copy of the game, or any program at all, on the port of the game's addresses.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        var port = (ushort)((IPEndPoint)stranger.LocalEndpoint).Port;
        var (root, log) = (Directory.CreateTempSubdirectory("plankwise-own-").FullName, new RecordingLog());
        var (first, second, deep, damaged) = ("first", "second", new string('d', 120), "damaged");
        Array.ForEach([first, second, deep, damaged], folder => Directory.CreateDirectory(Path.Combine(root, folder)));
        File.WriteAllText(Path.Combine(root, damaged, OwnServer.DatabaseFile), "Somebody's notes");
        var games = new[] { first, second, deep, damaged }.ToDictionary(
            folder => folder, folder => new OwnServer(Path.Combine(root, folder), port, log));

        foreach (var (folder, name) in new[] { (first, "Ann"), (second, "Bob"), (deep, "Cy"), (first, "Di") })
        {
            Assert.Equal(HttpStatusCode.OK, (await Register(games[folder], name)).StatusCode);
        }

        Assert.Equal(["Ann", "Di"], await Names(games[first]));
        Assert.Equal(["Bob"], await Names(games[second]));
        Assert.Equal(["Cy"], await Names(games[deep]));
        await Assert.ThrowsAsync<HttpRequestException>(() => Register(games[damaged], "Eve"));
        Assert.False(stranger.Pending());

        var sockets = games.ToDictionary(game => game.Key, game => game.Value.Socket);
        Assert.Equal(Path.Combine(root, first, OwnServer.SocketFile), sockets[first]);
        Assert.DoesNotContain(root, sockets[deep]);
        Assert.True(Encoding.UTF8.GetByteCount(sockets[deep]!) <= OwnServer.LongestSocketPath);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(sockets[second]!));
        }

        Assert.Null(sockets[damaged]);
        foreach (var game in games.Values)
        {
            game.Dispose();
        }

        var leftovers = new[] { sockets[first], sockets[second], Path.GetDirectoryName(sockets[deep]) }.Where(Path.Exists);
        Assert.Empty(leftovers);
        Assert.Empty(log.Errors);
        Directory.Delete(root, recursive: true);

        // A request that went to the stranger would wait for ever, as it never answers. The bound is loose, as four
        // servers that start at once beside the other tests can take some seconds over their first answers.
        HttpClient Through(OwnServer game) => new(game, disposeHandler: false) { Timeout = TimeSpan.FromSeconds(60) };

        async Task<HttpResponseMessage> Register(OwnServer game, string name) => await Through(game).PostAsync(
            $"http://127.0.0.1:{port}/plankwise/api/v1/players/",
            new StringContent($$"""{"id":0,"headId":1,"name":"{{name}}"}""", Encoding.UTF8, "application/json"),
            TestContext.Current.CancellationToken);

        async Task<string?[]> Names(OwnServer game)
        {
            var top = await Through(game).GetStringAsync(
                $"http://127.0.0.1:{port}/plankwise/api/v1/ranks/players/1/DE", TestContext.Current.CancellationToken);
            return [.. JsonNode.Parse(top)!["data"]!.AsArray().Select(player => (string?)player!["name"])];
        }
    }

    [Fact]
    public async Task The_next_launch_removes_the_socket_folder_that_a_killed_game_left_and_nothing_else()
    {
        const ushort Port = 8000;
        var root = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(root, new string('d', 120))).FullName;
        var record = Path.Combine(data, OwnServer.SocketFolderFile);
        var left = Folder(Path.GetTempPath(), "plankwise-");

        // Another copy runs on a copy of this data folder, made with its record while it ran.
        var live = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "plankwise-" + Path.GetRandomFileName())).FullName;
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(Path.Combine(live, OwnServer.SocketFile)));
        listener.Listen();
        List<string> kept =
        [
            Folder(Path.GetTempPath(), "plankwise-", "notes"),
            Folder(Path.GetTempPath(), "other-"),
            Folder(root, "plankwise-"),
            live,
        ];
        if (!OperatingSystem.IsWindows())
        {
            var link = Path.Combine(Path.GetTempPath(), "plankwise-" + Path.GetRandomFileName());
            kept.Add(Directory.CreateSymbolicLink(link, Folder(root, "target-")).FullName);
        }

        string[] records = [left, Path.Combine(root, "gone"), Path.Combine(Path.GetTempPath(), "plankwise-a\0b"), .. kept];
        foreach (var folder in records)
        {
            File.WriteAllText(record, folder);
            using var game = new OwnServer(data, Port, new RecordingLog());
            using var client = new HttpClient(game, disposeHandler: false) { Timeout = TimeSpan.FromSeconds(60) };
            await client.GetStringAsync(
                $"http://127.0.0.1:{Port}/plankwise/api/v1/ranks/players/1/DE", TestContext.Current.CancellationToken);
            Assert.Equal(Path.GetDirectoryName(game.Socket), File.ReadAllText(record));
        }

        Assert.False(Path.Exists(left));
        Assert.All(kept, folder => Assert.True(File.Exists(Path.Combine(folder, OwnServer.SocketFile)), folder));
        Assert.False(File.Exists(record));
        foreach (var folder in kept)
        {
            if (new DirectoryInfo(folder).LinkTarget == null)
            {
                Directory.Delete(folder, recursive: true);
            }
            else
            {
                File.Delete(folder);
            }
        }

        Directory.Delete(root, recursive: true);

        // Each holds a stand-in for a socket, beside any other files named.
        static string Folder(string parent, string prefix, params string[] files)
        {
            var folder = Directory.CreateDirectory(Path.Combine(parent, prefix + Path.GetRandomFileName())).FullName;
            Array.ForEach([OwnServer.SocketFile, .. files], file => File.WriteAllText(Path.Combine(folder, file), ""));
            return folder;
        }
    }

    private GameDriver Launch(UserData profile) => GameDriver.Launch(profile, arrange: host => host.Network = server);
}
