/*
 * Checks a room's whole life over HTTP: joining, uploading a score, settling when its time is
 * over, and claiming rewards. Time moves only through LoopbackServer.Wait, so tests reach the
 * exact second at which a room falls due, 900 s after it opens by default. JoinAsync gives an
 * entry id and UploadAsync the room id, so tests upload to learn which room an entry is in.
 * Several tests send requests at once to check that seats, scores and payments hold under racing
 * calls.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Quorvane.Plankwise.Tests;

/// <summary>How the server fills, settles and pays its rooms. Kind 1 seats five for 120 s and pays 12, 8 and 5.</summary>
public sealed class ServerTournamentTests
{
    [Fact]
    public async Task The_games_fallback_list_holds_the_servers_room_kinds()
    {
        await using var server = await LoopbackServer.StartAsync();
        var fallback = JsonNode.Parse(File.ReadAllText(Checkout.PathOf("Assets/Resources/Configs/TournamentRoom.json")));

        // Objects are compared whatever the order of their fields, but lists in order, so a room
        // kind changed, added or moved on one side must be on the other too.
        Assert.True(JsonNode.DeepEquals(fallback, await server.JsonAsync("GET", "room-configs/api")));
    }

    [Fact]
    public async Task An_entry_is_described_in_the_games_own_words()
    {
        await using var server = await LoopbackServer.StartAsync();
        var ann = await server.RegisterAsync("Ann");
        Assert.Equal("[]", (await server.SendAsync("GET", $"player-room/history/{ann}")).Body);
        // An unknown room or entry is answered with 200 and the bare word NoData, which is not
        // JSON, hence SendAsync.
        Assert.Equal((HttpStatusCode.OK, "NoData"), await server.SendAsync("GET", "player-room/1"));
        Assert.Equal(
            (HttpStatusCode.OK, "NoData"), await server.SendAsync("POST", "player-room/uploadScore", "playerRoomId=1&score=5"));

        var joined = await server.SendAsync("POST", "player-room/join", $"playerId={ann}&type=3");

        // Compared as text, so this also fixes the field order and the date format.
        Assert.Equal("""{"playerRoomId":1,"createTime":"2024-03-01 10:00:00"}""", joined.Body);
        var expected = JsonNode.Parse("""
            [{"id":1,"playerId":1,"headId":2,"room":{"id":1,"type":3,"createTime":"2024-03-01 10:00:00","endTime":""},
              "rank":0,"score":0,"playerName":"Ann","rewardClaimed":false,"reward":0,"scoreUploaded":false}]
            """);
        Assert.True(JsonNode.DeepEquals(expected, await server.JsonAsync("GET", $"player-room/history/{ann}")));

        server.Wait(1000);
        // The end is the opening time plus 900 s, 10:15:00, and not the moment of asking,
        // 10:16:40.
        Assert.Equal("2024-03-01 10:15:00", (string?)(await server.JsonAsync("GET", "player-room/1"))[0]!["room"]!["endTime"]);
    }

    [Theory]
    [InlineData(900, 780, 1, false, true)]
    [InlineData(900, 781, 1, false, false)]
    [InlineData(900, 0, 2, false, false)]
    [InlineData(900, 0, 1, true, false)]
    [InlineData(20, 10, 1, false, true)]
    [InlineData(20, 11, 1, false, false)]
    public async Task A_join_shares_a_room_of_its_kind_with_time_for_a_whole_game(
        int roomSeconds, int secondsLater, int type, bool samePlayer, bool shares)
    {
        await using var server = await LoopbackServer.StartAsync(roomSeconds);
        var ann = await server.RegisterAsync();
        var first = await server.JoinAsync(ann);
        server.Wait(secondsLater);

        var second = await server.JoinAsync(samePlayer ? ann : await server.RegisterAsync(), type);

        // After 780 s of 900, 120 s are left, just enough for a game of kind 1; at 781 s a new
        // room opens. In a 20 s room, 10 s left are enough and 9 s are not. Another kind, or the
        // same player again, never shares.
        Assert.Equal(shares, await server.UploadAsync(first, 1) == await server.UploadAsync(second, 1));
    }

    [Fact]
    public async Task A_crowd_joining_at_once_never_overfills_a_room()
    {
        await using var server = await LoopbackServer.StartAsync();

        var rooms = await Task.WhenAll(Enumerable.Range(0, 12)
            .Select(async _ => await server.UploadAsync(await server.JoinAsync(await server.RegisterAsync()), 1)));

        // Twelve players at five a room make two full rooms and one of two, in whatever order they
        // arrived.
        Assert.Equal([2, 5, 5], rooms.CountBy(room => room).Select(room => room.Value).Order());
    }

    /// <summary>A player on two devices, or a game that repeats a request, may send the same request twice at once.</summary>
    [Fact]
    public async Task Players_joining_and_uploading_at_once_have_one_seat_a_room_and_one_score_a_seat()
    {
        await using var server = await LoopbackServer.StartAsync();
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.RegisterAsync()));

        // Eight players send ten joins each, 80 in all. WhenAll keeps the order, so seats and
        // rooms match by index below.
        var seats = await Task.WhenAll(players.SelectMany(player => Enumerable.Repeat(player, 10))
            .Select(async player => (Player: player, Entry: await server.JoinAsync(player))));
        var rooms = await Task.WhenAll(seats.Select(seat => server.UploadAsync(seat.Entry, 100)));
        // The same entry uploads again with scores 1 to 10, none of them the 100 already stored,
        // so a replaced score would show in the ranking.
        var again = await Task.WhenAll(Enumerable.Range(1, 10).Select(score => server.UploadAsync(seats[0].Entry, score)));

        Assert.All(players, player => Assert.Distinct(rooms.Where((_, seat) => seats[seat].Player == player)));
        Assert.All(rooms.CountBy(room => room), room => Assert.InRange(room.Value, 1, 5));
        Assert.All(again, room => Assert.Equal(rooms[0], room));
        Assert.All(await server.RankingAsync<int>(rooms[0], "score"), score => Assert.Equal(100, score));
    }

    /// <summary>The players of a room upload at once, and then all ask at once for what it has come to.</summary>
    [Fact]
    public async Task A_room_whose_players_all_ask_at_once_is_ranked_and_settled_once()
    {
        await using var server = await LoopbackServer.StartAsync();
        var names = new[] { "Ann", "Bob", "Cy", "Di", "Ed" };
        var players = await Task.WhenAll(names.Select(name => server.RegisterAsync(name)));
        var entries = await Task.WhenAll(players.Select(player => server.JoinAsync(player)));
        // Scores go by position: Ann 30, Bob 50, Cy 10, Di 40 and Ed 20, so they rank Bob, Di,
        // Ann, Ed, Cy.
        var rooms = await Task.WhenAll(entries.Select((entry, i) => server.UploadAsync(entry, new[] { 30, 50, 10, 40, 20 }[i])));
        Assert.Single(rooms.Distinct());
        Assert.Equal(["Bob", "Di", "Ann", "Ed", "Cy"], await server.RankingAsync<string>(rooms[0], "playerName"));

        server.Wait(900);
        // Three claims for each player start here, before anyone has read the room since it fell
        // due, so settling races with claims and rankings.
        var claims = players.SelectMany(player => Enumerable.Repeat(player, 3))
            .Select(async player => (Player: player, Paid: await server.ClaimAllAsync(player))).ToList();
        var rankings = Enumerable.Range(0, 5).Select(_ => server.RankingAsync<int>(rooms[0], "reward")).ToList();
        var paid = await Task.WhenAll(claims);

        Assert.All(await Task.WhenAll(rankings), rewards => Assert.Equal([12, 8, 5, 0, 0], rewards));
        // Summing a player's three answers shows a double payment: Bob must come to 12, not 24 or
        // 36.
        Assert.Equal([5, 12, 0, 8, 0], players.Select(player => paid.Where(at => at.Player == player).Sum(at => at.Paid)));
    }

    [Fact]
    public async Task A_room_settles_on_time_by_score_and_then_by_earlier_entry()
    {
        await using var server = await LoopbackServer.StartAsync();
        // Order of joining matters here: Early sits before Late but uploads after it, and Absent
        // sits first but never uploads.
        var entries = await SeatAsync(server, "Absent", "Low", "Early", "Late", "Best");
        await server.UploadAsync(entries[3], 400);
        await server.UploadAsync(entries[2], 400);
        await server.UploadAsync(entries[1], 0);
        var room = await server.UploadAsync(entries[4], 900);

        // One second short of the end: rewards are still 0 and a claim is refused with a conflict.
        server.Wait(899);
        Assert.All(await server.RankingAsync<int>(room, "reward"), reward => Assert.Equal(0, reward));
        Assert.Equal(HttpStatusCode.Conflict, await server.ClaimAsync(entries[4]));

        server.Wait(1);
        // Early and Late tie at 400 and the earlier seat wins, not the earlier upload. Low's
        // uploaded 0 beats Absent, who joined first but sent nothing.
        Assert.Equal(["Best", "Early", "Late", "Low", "Absent"], await server.RankingAsync<string>(room, "playerName"));
        Assert.Equal(Enumerable.Range(0, 5), await server.RankingAsync<int>(room, "rank"));
        Assert.Equal([12, 8, 5, 0, 0], await server.RankingAsync<int>(room, "reward"));
    }

    [Fact]
    public async Task Repeated_and_late_uploads_are_answered_but_change_no_prize()
    {
        await using var server = await LoopbackServer.StartAsync();
        var entries = await SeatAsync(server, "Tardy", "Winner", "Repeater");
        var room = await server.UploadAsync(entries[1], 200);
        await server.UploadAsync(entries[2], 100);

        // The second upload gets the same room id back, but the first score of 100 stands.
        Assert.Equal(room, await server.UploadAsync(entries[2], 5000));
        server.Wait(900);
        Assert.Equal(room, await server.UploadAsync(entries[0], 9000));

        // The late 9000 is recorded but ranks last, and brings no reward even though third place
        // pays 5.
        Assert.Equal([200, 100, 9000], await server.RankingAsync<int>(room, "score"));
        Assert.Equal([12, 8, 0], await server.RankingAsync<int>(room, "reward"));
        Assert.Equal(HttpStatusCode.Conflict, await server.ClaimAsync(entries[0]));
    }

    [Fact]
    public async Task Racing_claims_pay_each_reward_once()
    {
        await using var server = await LoopbackServer.StartAsync();
        var ann = await server.RegisterAsync();
        // A player has only one seat in a room, so three joins open three rooms, and being alone
        // in each earns first prize, 12.
        int[] entries = [await server.JoinAsync(ann), await server.JoinAsync(ann), await server.JoinAsync(ann)];
        await Task.WhenAll(entries.Select(entry => server.UploadAsync(entry, 100)));
        server.Wait(900);

        // Every fourth call claims everything, and the other thirty take the entries in turn; a
        // granted single claim counts as 12. However the calls interleave, the total must be 36.
        var paid = await Task.WhenAll(Enumerable.Range(1, 40).Select(async i => i % 4 == 0
            ? await server.ClaimAllAsync(ann)
            : await server.ClaimAsync(entries[i % 3]) == HttpStatusCode.OK ? 12 : 0));

        Assert.Equal(3 * 12, paid.Sum());
        Assert.Equal(0, await server.ClaimAllAsync(ann));
    }

    [Fact]
    public async Task Scores_and_claims_survive_a_restart()
    {
        await using var server = await LoopbackServer.StartAsync();
        var entries = await SeatAsync(server, "Ann", "Bob");
        await server.UploadAsync(entries[0], 300);
        var room = await server.UploadAsync(entries[1], 200);

        // Restarts once between upload and settlement, and once after a claim. The clock lives in
        // the options, so time carries on across both.
        await server.RestartAsync();
        server.Wait(900);
        Assert.Equal(HttpStatusCode.OK, await server.ClaimAsync(entries[0]));
        await server.RestartAsync();

        Assert.Equal(HttpStatusCode.Conflict, await server.ClaimAsync(entries[0]));
        Assert.Equal([true, false], await server.RankingAsync<bool>(room, "rewardClaimed"));
        // Ann's claim must not have used up Bob's: second place still pays 8.
        Assert.Equal(8, await server.ClaimAllAsync((await server.RankingAsync<int>(room, "playerId"))[1]));
    }

    /// <summary>
    /// Seats the names one after another in kind 1, so the order of names is the order of entry
    /// that breaks ties, and the returned ids match the names by index.
    /// </summary>
    private static async Task<List<int>> SeatAsync(LoopbackServer server, params string[] names)
    {
        var entries = new List<int>();
        foreach (var name in names)
        {
            entries.Add(await server.JoinAsync(await server.RegisterAsync(name)));
        }

        return entries;
    }
}
