/*
 * Checks over HTTP that players are stored and updated faithfully and that the leaderboards sort
 * and limit them rightly. Tests register players through a LoopbackServer and read the results
 * with BoardAsync, which picks a board by its number from 0 to 5. Each test starts a server with
 * an empty database, so the expected ids and boards hold only its own players.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Plankwise.Tests;

/// <summary>Registration, updates and the six leaderboards on the server.</summary>
public sealed class ServerPlayerTests
{
    [Fact]
    public async Task An_update_replaces_a_known_player_and_registers_an_unknown_one()
    {
        await using var server = await LoopbackServer.StartAsync();
        var ann = await server.RegisterAsync("Ann");
        var record = $$"""
            {"id":{{ann}},"headId":7,"name":"'); DROP TABLE players; 木","level":9,"score":1200,"diamond":85,
             "country":"JP","active":false}
            """;

        var updated = await server.JsonAsync("PUT", $"api/v1/players/update/{ann}", record);
        // No player has id 4242, so the server registers a new one under its own next id, ann + 1,
        // and turns the null name into an empty one.
        var stranger = await server.JsonAsync("PUT", "api/v1/players/update/4242", """{"id":4242,"name":null}""");

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(record), updated));
        Assert.Equal((ann + 1, ""), ((int)stranger["id"]!, (string?)stranger["name"]));
        // The stranger gave no country and still appears when JP is asked for, so board 1 ranks
        // the whole world.
        Assert.True(JsonNode.DeepEquals(new JsonArray(updated, stranger), await BoardAsync(server, 1, "JP")));
    }

    [Fact]
    public async Task Each_leaderboard_ranks_its_own_value_in_its_own_scope()
    {
        await using var server = await LoopbackServer.StartAsync();
        await server.RegisterAsync("A", level: 30, score: 100, diamond: 20);
        await server.RegisterAsync("B", level: 20, score: 300, diamond: 10);
        await server.RegisterAsync("C", level: 20, score: 200, diamond: 30);
        await server.RegisterAsync("X", level: 99, score: 250, diamond: 15, country: "FR");

        var boards = await Task.WhenAll(Enumerable.Range(0, 6).Select(board => BoardAsync(server, board, "DE")));

        // Boards 0, 2 and 5 keep to the country asked for, while 1, 3 and 4 include X from France;
        // scope doesn't simply alternate. By diamonds, C 30, A 20, X 15 and B 10 give CAXB on
        // board 4, and CAB on board 5.
        Assert.Equal(
            ["ABC", "XABC", "BCA", "BXCA", "CAXB", "CAB"],
            boards.Select(board => string.Concat(board.Select(player => (string?)player!["name"]))));
        Assert.Empty(await BoardAsync(server, 0, ""));
    }

    /// <summary>A crowd registers at once, while others read the boards.</summary>
    [Fact]
    public async Task Players_who_register_at_once_each_get_an_id_of_their_own()
    {
        await using var server = await LoopbackServer.StartAsync();

        // ToList starts all the requests now; a lazy query would send none until it was awaited.
        var registered = Enumerable.Range(1, 40).Select(level => server.RegisterAsync($"P{level}", level)).ToList();
        var boards = Enumerable.Range(0, 6).Select(board => BoardAsync(server, board, "DE")).ToList();
        var ids = await Task.WhenAll(registered);
        await Task.WhenAll(boards);

        Assert.Distinct(ids);
        var top = await BoardAsync(server, 1, "DE");
        // The ids are in order of request, levels 1 to 40, and the board runs from 40 down, so
        // they match reversed only if each reply carried its own player's id.
        Assert.Equal(ids.Reverse(), top.Select(player => (int)player!["id"]!));
        var names = Enumerable.Range(1, 40).Reverse().Select(level => $"P{level}");
        Assert.Equal(names, top.Select(player => (string?)player!["name"]));
    }

    [Fact]
    public async Task A_leaderboard_holds_the_best_hundred()
    {
        await using var server = await LoopbackServer.StartAsync();
        // Two more than fit: levels 1 and 2 drop off, leaving 102 down to 3.
        for (var level = 1; level <= 102; level++)
        {
            await server.RegisterAsync(level: level);
        }

        var board = await BoardAsync(server, 1, "DE");

        Assert.Equal(Enumerable.Range(3, 100).Reverse(), board.Select(player => (int)player!["level"]!));
    }

    private static async Task<JsonArray> BoardAsync(LoopbackServer server, int board, string country) =>
        (await server.JsonAsync("GET", $"api/v1/ranks/players/{board}/{country}"))["data"]!.AsArray();
}
