/*
 * Maps the tournament routes to TournamentStore and turns its results into answers. Handlers parse
 * and check their input before they call the store, so a malformed request changes nothing there.
 * An outcome without a result takes one of two forms: a thrown Refusal, sent as an error status,
 * or the plain text "NoData" with a success status.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Plankwise.Server;

/// <summary>The seven tournament requests over HTTP.</summary>
internal sealed class TournamentEndpoints(TournamentStore tournaments, PlayerStore players)
{
    private const string NoData = "NoData";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("plankwise/room-configs/api", RoomKindsAsync);
        routes.MapGet("plankwise/player-room/history/{playerId}", HistoryAsync);
        routes.MapPost("plankwise/player-room/join", JoinAsync);
        routes.MapPost("plankwise/player-room/uploadScore", UploadScoreAsync);
        routes.MapGet("plankwise/player-room/claim/{playerRoomId}", ClaimAsync);
        routes.MapGet("plankwise/player-room/claimAll/{playerId}", ClaimAllAsync);
        routes.MapGet("plankwise/player-room/{roomId}", RankingAsync);
    }

    private Task RoomKindsAsync(HttpContext http) => http.AnswerAsync(tournaments.Kinds, WireJson.Default.RoomKinds);

    /// <summary>
    /// A history without entries goes out as an empty JSON array, unlike an empty ranking.
    /// </summary>
    private Task HistoryAsync(HttpContext http) =>
        http.AnswerAsync(tournaments.History(http.PathNumber<long>("playerId")), WireJson.Default.Entries);

    // Refused with an error status, which the game shows; on "NoData" its button would just seem dead.
    private async Task JoinAsync(HttpContext http)
    {
        var form = await http.ReadFormAsync();
        var playerId = form.Number<long>("playerId");
        // The kind is looked up before the player, so a request with both unknown is told of the
        // kind. Past this point it is not null, as Join needs it.
        var kind = tournaments.KindOf(form.Number<int>("type")) ?? throw Refusal.NotFound("There is no such kind of room.");
        if (!players.Exists(playerId))
        {
            throw Refusal.NotFound("There is no such player.");
        }

        await http.AnswerAsync(tournaments.Join(playerId, kind), WireJson.Default.JoinAnswer);
    }

    private async Task UploadScoreAsync(HttpContext http)
    {
        var form = await http.ReadFormAsync();
        var score = form.Number<int>("score");
        // The parser lets a minus sign through, so the range is checked here, before the store is
        // called.
        if (score < 0)
        {
            throw Refusal.Malformed("The score may not be negative.");
        }

        // The store gives the room's id, or null when it has none to give, which is answered with
        // status 200 and "NoData".
        await (tournaments.UploadScore(form.Number<long>("playerRoomId"), score) is { } roomId
            ? http.AnswerAsync(new UploadAnswer(roomId), WireJson.Default.UploadAnswer)
            : http.AnswerAsync(NoData));
    }

    // The game credits the reward on any success, whatever the body, so a claim that pays nothing must be an error.
    private Task ClaimAsync(HttpContext http)
    {
        var diamonds = tournaments.Claim(http.PathNumber<long>("playerRoomId"));
        return diamonds > 0
            ? http.AnswerAsync(new ClaimAnswer(diamonds), WireJson.Default.ClaimAnswer)
            : throw Refusal.Conflict("There is no reward to claim.");
    }

    /// <summary>
    /// Sends the total even when it is 0, where a single claim would answer 409.
    /// </summary>
    private Task ClaimAllAsync(HttpContext http) =>
        http.AnswerAsync(new ClaimAnswer(tournaments.ClaimAll(http.PathNumber<long>("playerId"))), WireJson.Default.ClaimAnswer);

    private Task RankingAsync(HttpContext http)
    {
        var entries = tournaments.Ranking(http.PathNumber<long>("roomId"));
        // An empty ranking is answered as text, not as [], so a client must look at the body
        // before parsing it as JSON.
        return entries.Count > 0 ? http.AnswerAsync(entries, WireJson.Default.Entries) : http.AnswerAsync(NoData);
    }
}
