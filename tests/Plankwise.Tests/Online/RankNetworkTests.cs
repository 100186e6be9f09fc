/*
 * Tests two sides of the online ranking. The first tests run the headless game against a
 * CannedServer and check how a player is registered and how the leaderboards are filled. The
 * others run OwnServer on real folders: it answers the game's HTTP requests through a Unix socket,
 * kept in the data folder or, when that path is too long, in a temporary folder whose name is
 * noted in a record file. They plant leftovers, launch and quit, then compare files, modes and
 * log. Disposing the server removes its socket folder, so what concerns a running server is
 * checked before that.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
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
        // The id and name in this answer are what the game must keep: the later PUT carries both.
        server.Answers[Players] = """{"id":42,"name":"Given"}""";
        using var game = Launch(Profiles.AtLevel(3, profile => profile.HeadId = 9));
        // This is a regular expression, so [12] accepts a headId of 1 or 2. The profile's own 9 is
        // sent with the later update. Id 0 marks a player not yet registered.
        Assert.Matches("""^POST api/v1/players/ {"id":0,"headId":[12],"name":"",""", server.Requests[0]);
        // The range takes requests 1 to 6, one for each of the boards 0 to 5, directly after the
        // registration.
        Assert.Equal(Enumerable.Range(0, 6).Select(board => $"GET api/v1/ranks/players/{board}/US"), server.Requests[1..7]);

        // Cleared so that the first request after the relaunch is again at index 0.
        server.Requests.Clear();
        game.Relaunch(killed: true);
        // TrimStart applies to the second literal alone, as a call binds tighter than the plus. It
        // takes off the blank that keeps the literal's first quote apart from its delimiter.
        Assert.Equal(
            """PUT api/v1/players/update/42 {"id":42,"headId":9,"name":"Given","level":3,"score":0,"""
                + """ "diamond":100,"country":"US","active":false}""".TrimStart(),
            server.Requests[0]);
    }

    /// <summary>
    /// The cases are an object without data, data that is null, a body that is no JSON, and a
    /// request that fails. They must look alike to the player: the id and name stay, and the notice
    /// takes the place of "Loading…" without a dialog.
    /// </summary>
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

        // A good list with flaws in it: an unknown headId, a null entry, and the player's own row
        // under an old name, which must be shown as Robin.
        server.Answers["api/v1/ranks"] = """{"data":[{"id":1,"headId":999},null,{"id":42,"name":"old"}]}""";
        RankNetwork.Instance.UpdateUserDatax();
        // The answer arrives some time after the update is asked for, so the test waits for its
        // effect instead of checking at once.
        game.WaitUntil(() => game.Shows("Robin") && !game.Shows("Offline"));
    }

    [Fact]
    public void Every_leaderboard_gives_its_first_three_their_medals_and_numbers_the_rest_from_four()
    {
        server.Answers[Players] = """{"id":42,"name":"Robin"}""";
        // The rows carry no rank, so the places must come from their order in the list. The
        // player's own row is the fourth and must be numbered like any other.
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
        // The name of 120 characters pushes the socket's path over the limit, which makes that
        // server use a temporary folder.
        var (first, second, deep, damaged) = ("first", "second", new string('d', 120), "damaged");
        Array.ForEach([first, second, deep, damaged], folder => Directory.CreateDirectory(Path.Combine(root, folder)));
        File.WriteAllText(Path.Combine(root, damaged, OwnServer.DatabaseFile), "Somebody's notes");
        var games = new[] { first, second, deep, damaged }.ToDictionary(
            folder => folder, folder => new OwnServer(Path.Combine(root, folder), port, log));

        // The damaged database is set aside, and a new one made.
        foreach (var (folder, name) in new[] { (first, "Ann"), (second, "Bob"), (deep, "Cy"), (first, "Di"), (damaged, "Eve") })
        {
            Assert.Equal(HttpStatusCode.OK, (await Register(games[folder], name)).StatusCode);
        }

        Assert.Equal(["Ann", "Di"], await Names(games[first]));
        Assert.Equal(["Bob"], await Names(games[second]));
        Assert.Equal(["Cy"], await Names(games[deep]));
        Assert.Equal(["Eve"], await Names(games[damaged]));
        // Every request above named the stranger's port, yet none may have reached it.
        Assert.False(stranger.Pending());

        var sockets = games.ToDictionary(game => game.Key, game => game.Value.Socket);
        // A short path keeps the socket in the data folder; the deep one must lie outside the
        // root. The limit is compared in UTF-8 bytes, as a path may take more bytes than
        // characters.
        Assert.Equal(Path.Combine(root, first, OwnServer.SocketFolder, OwnServer.SocketFile), sockets[first]);
        Assert.DoesNotContain(root, sockets[deep]);
        Assert.True(Encoding.UTF8.GetByteCount(sockets[deep]!) <= OwnServer.LongestSocketPath);

        // Nobody else can reach a socket in a folder that only its owner can enter, from the moment that it is made.
        var folders = sockets.Values.Select(socket => Path.GetDirectoryName(socket)!).ToList();
        Assert.All(folders, folder => Assert.True(
            FileEntry.Of(folder) is { Kind: FileKind.Folder, IsOwn: true, Mode: OwnServers.OwnerOnly }, folder));
        // The folders were listed and their modes checked while the servers ran, as disposing them
        // removes the folders.
        foreach (var game in games.Values)
        {
            game.Dispose();
        }

        Assert.DoesNotContain(folders, Path.Exists);
        Assert.Empty(log.Errors);
        Directory.Delete(root, recursive: true);

        // A request that went to the stranger would wait for ever, as it never answers. The bound is loose, as four
        // servers that start at once beside the other tests can take some seconds over their first answers.
        HttpClient Through(OwnServer game) => new(game, disposeHandler: false) { Timeout = TimeSpan.FromSeconds(60) };

        // The address names the stranger's port, but OwnServer is the client's message handler and
        // carries the request to its own socket instead.
        async Task<HttpResponseMessage> Register(OwnServer game, string name) => await Through(game).PostAsync(
            $"http://127.0.0.1:{port}/plankwise/api/v1/players/",
            new StringContent($$"""{"id":0,"headId":1,"name":"{{name}}"}""", Encoding.UTF8, "application/json"),
            TestContext.Current.CancellationToken);

        // Reads the names in the order in which the server ranks the players.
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
        var root = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        // The long name forces the socket into the temporary files, the case in which a record of
        // its folder is needed.
        var data = Directory.CreateDirectory(Path.Combine(root, new string('d', 120))).FullName;
        var record = Path.Combine(data, OwnServer.SocketFolderFile);
        // These two are what a killed game may leave, a folder with a dead socket or an empty one,
        // and they are the ones to be removed.
        var left = Folder(Path.GetTempPath(), "plankwise-");
        var empty = Directory.CreateTempSubdirectory("plankwise-").FullName;

        // Another copy runs on a copy of this data folder, made with its record while it ran.
        var live = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "plankwise-" + Path.GetRandomFileName())).FullName;
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(Path.Combine(live, OwnServer.SocketFile)));
        // Listening is what tells this socket from a dead one: a connection to it succeeds.
        listener.Listen();
        var plainFile = Directory.CreateTempSubdirectory("plankwise-").FullName;
        // A plain file under the socket's name is no socket, so its folder must stay.
        File.WriteAllText(Path.Combine(plainFile, OwnServer.SocketFile), "");
        // Each of these fails one condition for removal: another file beside the socket, another
        // prefix, a place outside the temporary folder, a socket in use, and a plain file in place
        // of the socket.
        List<string> kept =
        [
            Folder(Path.GetTempPath(), "plankwise-", "notes"),
            Folder(Path.GetTempPath(), "other-"),
            Folder(root, "plankwise-"),
            live,
            plainFile,
        ];
        if (!OperatingSystem.IsWindows())
        {
            var link = Path.Combine(Path.GetTempPath(), "plankwise-" + Path.GetRandomFileName());
            // The name and place are right, but it is a link. Following it would remove a folder
            // elsewhere.
            kept.Add(Directory.CreateSymbolicLink(link, Folder(root, "target-")).FullName);
        }

        // Only a privileged process can give files to another user, so this case is added where
        // that is possible.
        if (Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
        {
            var strangers = Folder(Path.GetTempPath(), "plankwise-");
            Array.ForEach([Path.Combine(strangers, OwnServer.SocketFile), strangers], OwnServers.GiveAway);
            kept.Add(strangers);
        }

        // Besides the real folders, the record may name one that is gone, or hold a NUL character,
        // which no path can contain. Neither may stop the server from starting.
        string[] records = [left, empty, Path.Combine(root, "gone"), Path.Combine(Path.GetTempPath(), "plankwise-a\0b"), .. kept];
        foreach (var folder in records)
        {
            File.WriteAllText(record, folder);
            var log = new RecordingLog();
            // The callback runs while the server listens. By then the old record must have been
            // replaced by the folder now in use.
            var socket = await OwnServers.LaunchAndQuit(
                data, log, listened => Assert.Equal(Path.GetDirectoryName(listened), File.ReadAllText(record)));
            Assert.NotNull(socket);
            Assert.Empty(log.Errors);
        }

        Assert.False(Path.Exists(left) || Path.Exists(empty));
        // Looks for the socket's name inside each folder, so emptying a folder would fail as well
        // as removing it.
        Assert.All(kept, folder => Assert.True(Path.Exists(Path.Combine(folder, OwnServer.SocketFile)), folder));
        Assert.False(File.Exists(record));
        foreach (var folder in kept)
        {
            // A link is deleted as a file, which takes away the link and not its target. The
            // target lies under the root and goes with it.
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

        // Each holds a socket that nobody listens on, beside any other files named.
        static string Folder(string parent, string prefix, params string[] files)
        {
            var folder = Directory.CreateDirectory(Path.Combine(parent, prefix + Path.GetRandomFileName())).FullName;
            OwnServers.DeadSocket(folder);
            Array.ForEach(files, file => File.WriteAllText(Path.Combine(folder, file), ""));
            return folder;
        }
    }

    /// <summary>
    /// The record of the socket's folder is read only when it is a plain file of a few bytes: a pipe would wait for a writer
    /// for ever, and a link to a device that never ends, or a huge file, would fill the memory. Each is removed, and the
    /// server starts all the same.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    [InlineData("sparse file of 3 GB")]
    [InlineData("folder")]
    public async Task A_record_that_is_no_small_plain_file_is_removed_unread_and_the_server_starts_all_the_same(string kind)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no pipes or devices among files.");
        var data = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        var record = Path.Combine(data, OwnServer.SocketFolderFile);
        switch (kind)
        {
            case "pipe":
                OwnServers.MakePipe(record);
                break;
            case "link to an endless device":
                // Reading this device yields zeros without end, so a server that followed the link
                // would not finish reading.
                File.CreateSymbolicLink(record, "/dev/zero");
                break;
            case "sparse file of 3 GB":
                using (var sparse = File.Create(record))
                {
                    // 3L << 30 is 3,221,225,472 bytes; without the L the shift would overflow an
                    // int. Setting the length writes no data, so the file takes hardly any disk
                    // space where sparse files are supported.
                    sparse.SetLength(3L << 30);
                }

                break;
            default:
                Directory.CreateDirectory(record);
                break;
        }

        var log = new RecordingLog();
        var socket = await OwnServers.LaunchAndQuit(data, log);

        Assert.NotNull(socket);
        // Null means that nothing stands at the path any more, whatever its kind.
        Assert.Null(FileEntry.Of(record));
        Assert.Contains(log.Lines, line => line.Contains(record, StringComparison.Ordinal));
        Assert.Empty(log.Errors);
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// A socket's folder in the data folder that others can enter, or that is a link, a file or another user's, could let
    /// them reach the socket. One that a killed copy left is made anew; any other is refused and kept as it is.
    /// </summary>
    [Theory]
    [InlineData("open to all, with a socket that a killed copy left", true)]
    [InlineData("open to all, with notes", false)]
    [InlineData("link to a private folder", false)]
    [InlineData("file", false)]
    [InlineData("another user's, with a socket", false)]
    [UnsupportedOSPlatform("windows")]
    public async Task A_socket_folder_that_is_not_the_users_alone_is_made_anew_if_a_killed_copy_left_it_and_refused_else(
        string kind, bool replaced)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no modes or owners of this kind.");
        Assert.SkipWhen(kind.StartsWith("another", StringComparison.Ordinal) && !Environment.IsPrivilegedProcess,
            "Only an administrator can give a folder to another user.");
        var data = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        var folder = Path.Combine(data, OwnServer.SocketFolder);
        if (kind.StartsWith("link", StringComparison.Ordinal))
        {
            // The target is closed to others as it should be, so the link itself is the sole
            // ground for refusal.
            var target = Directory.CreateDirectory(Path.Combine(data, "private"), OwnServers.OwnerOnly);
            Directory.CreateSymbolicLink(folder, target.FullName);
        }
        else if (kind == "file")
        {
            File.WriteAllText(folder, "notes");
        }
        else
        {
            Directory.CreateDirectory(folder);
            OwnServers.DeadSocket(folder);
            if (kind.EndsWith("notes", StringComparison.Ordinal))
            {
                File.WriteAllText(Path.Combine(folder, "notes"), "");
            }

            // Another user's is closed to all others, so that only its owner tells it from the game's own.
            var another = kind.StartsWith("another", StringComparison.Ordinal);
            // The mode is set after the folder is made because the process's umask can take bits
            // away at creation. The nine ones are 0777, open to everybody.
            File.SetUnixFileMode(folder, another ? OwnServers.OwnerOnly : (UnixFileMode)0b111_111_111);
            if (another)
            {
                Array.ForEach([Path.Combine(folder, OwnServer.SocketFile), folder], OwnServers.GiveAway);
            }
        }

        // Taken before the launch, to show that a refusal neither adds nor removes a name.
        var before = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Order().ToList();
        var log = new RecordingLog();
        FileEntry? running = null;
        // The folder's state is caught while the server runs, as quitting removes the folder.
        var socket = await OwnServers.LaunchAndQuit(data, log, _ => running = FileEntry.Of(folder));

        if (replaced)
        {
            Assert.Equal(Path.Combine(folder, OwnServer.SocketFile), socket);
            // The same path must now be a folder with the strict mode, so the old one with its
            // open mode was not simply used again.
            Assert.True(running is { Kind: FileKind.Folder, IsOwn: true, Mode: OwnServers.OwnerOnly }, running.ToString());
            Assert.False(Path.Exists(folder));
        }
        else
        {
            // A null socket means that the server did not start. The reason, naming the folder,
            // goes to the log's lines and not to its errors.
            Assert.Null(socket);
            Assert.Contains(log.Lines, line => line.Contains(folder, StringComparison.Ordinal));
            Assert.Equal(before, Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Order());
        }

        Assert.Empty(log.Errors);
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// In the user's own socket folder, what stands at the socket's name holds nothing of anyone's, and gives way to the
    /// socket without being followed: a folder that holds something is set aside there.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    [UnsupportedOSPlatform("windows")]
    public async Task Whatever_stands_at_the_sockets_name_in_the_users_own_folder_gives_way_to_the_socket(string kind)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no modes of this kind.");
        var data = Directory.CreateTempSubdirectory("plankwise-own-").FullName;
        // Made with the mode that the server demands, so that the folder is accepted and the test
        // turns on what lies inside.
        var folder = Directory.CreateDirectory(Path.Combine(data, OwnServer.SocketFolder), OwnServers.OwnerOnly).FullName;
        var (socket, notes) = (Path.Combine(folder, OwnServer.SocketFile), Path.Combine(data, "notes"));
        File.WriteAllText(notes, "mine");
        switch (kind)
        {
            case "folder":
                // The inner folder makes it one that holds something, which must be kept under the
                // .damaged name and not deleted.
                Directory.CreateDirectory(Path.Combine(socket, "inside"));
                break;
            case "pipe":
                OwnServers.MakePipe(socket);
                break;
            default:
                // The link points at notes whose text is read again at the end: writing through it
                // would change them.
                File.CreateSymbolicLink(socket, notes);
                break;
        }

        var log = new RecordingLog();

        Assert.Equal(socket, await OwnServers.LaunchAndQuit(data, log));

        Assert.Equal("mine", File.ReadAllText(notes));
        // Works both ways: the folder must be found aside with its content, while for the pipe and
        // the link there must be no such folder.
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(socket + ".damaged", "inside")));
        Assert.Empty(log.Errors);
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// The server is in place before the game starts, as the launch already sends requests. Answers
    /// for those must therefore be set before this call.
    /// </summary>
    private GameDriver Launch(UserData profile) => GameDriver.Launch(profile, arrange: host => host.Network = server);
}
