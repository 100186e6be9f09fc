using System.Net;
using System.Net.Sockets;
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
    public async Task The_games_own_server_takes_the_first_request_frees_its_port_and_yields_to_another()
    {
        var (folder, log, port) = (Directory.CreateTempSubdirectory("plankwise-own-"), new RecordingLog(), FreePort());
        var kinds = $"http://127.0.0.1:{port}/plankwise/room-configs/api";
        using (var first = Open("first.db"))
        {
            Assert.StartsWith("[", await first.GetStringAsync(kinds, TestContext.Current.CancellationToken));
            using var second = Open("second.db");
            Assert.StartsWith("[", await second.GetStringAsync(kinds, TestContext.Current.CancellationToken));
        }

        using var after = new TcpClient();
        Assert.Throws<SocketException>(() => after.Connect(IPAddress.Loopback, port));
        Assert.Empty(log.Errors);
        folder.Delete(recursive: true);

        HttpClient Open(string database) => new(new OwnServer(Path.Combine(folder.FullName, database), port, log));
    }

    /// <summary>Below the range that the system hands out, so that no other test's socket is given it meanwhile.</summary>
    private static ushort FreePort()
    {
        for (var port = 20_000 + (Environment.ProcessId % 10_000); ; port++)
        {
            try
            {
                using var listener = new TcpListener(IPAddress.Loopback, port);
                listener.Start();
                return (ushort)port;
            }
            catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                // Try the next.
            }
        }
    }

    private GameDriver Launch(UserData profile) => GameDriver.Launch(profile, arrange: host => host.Network = server);
}
