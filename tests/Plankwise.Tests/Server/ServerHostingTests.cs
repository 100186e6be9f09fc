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
        var ann = await server.RegisterAsync();

        await Assert.AllAsync(cases, async request =>
            Assert.Equal(request.Status, (int)(await server.SendAsync(request.Method, request.Path, request.Body)).Status));

        Assert.Equal("[]", (await server.SendAsync("GET", $"player-room/history/{ann}")).Body);
        Assert.Equal(ann + 1, await server.RegisterAsync());
    }

    [Fact]
    public async Task A_taken_port_is_named_and_its_holder_is_left_alone()
    {
        await using var holder = await LoopbackServer.StartAsync();

        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => CompetitionServer.StartAsync(holder.Options with { Urls = holder.Address.ToString() }));

        Assert.StartsWith($"Cannot listen on {holder.Address}", error.Message);
        Assert.Equal(1, await holder.RegisterAsync());
    }

    [Fact]
    public async Task A_file_that_is_no_database_is_reported_and_kept()
    {
        await using var neighbour = await LoopbackServer.StartAsync();
        var file = neighbour.Options.DatabaseFile + ".txt";
        File.WriteAllText(file, "Somebody's notes");

        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => CompetitionServer.StartAsync(neighbour.Options with { DatabaseFile = file }));

        Assert.Contains(file, error.Message);
        Assert.Equal("Somebody's notes", File.ReadAllText(file));
    }
}
