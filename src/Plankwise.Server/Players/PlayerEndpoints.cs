/*
 * Checks player data from outside and hands it to PlayerStore, whose result goes back as JSON.
 * Registering and updating share one reader, which refuses bad fields and normalizes the rest.
 * Country codes in bodies and in leaderboard paths take the same route through CountryCode, so
 * that a stored code and a requested one can match.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Plankwise.Server;

/// <summary>Registration, updates and leaderboards over HTTP.</summary>
internal sealed class PlayerEndpoints(PlayerStore players)
{
    private const int MaxNameLength = 64;

    // Most regions have two letters, but some have three digits ("419", Latin America).
    private const int MaxCountryLength = 3;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("plankwise/api/v1/players", RegisterAsync);
        routes.MapPut("plankwise/api/v1/players/update/{id}", UpdateAsync);
        routes.MapGet("plankwise/api/v1/ranks/players/{board}/{country?}", LeaderboardAsync);
    }

    private async Task RegisterAsync(HttpContext http)
    {
        var player = await ReadPlayerAsync(http);
        await http.AnswerAsync(players.Register(player), WireJson.Default.PlayerRecord);
    }

    private async Task UpdateAsync(HttpContext http)
    {
        // The id in the path replaces any in the body. The store registers an unknown player anew,
        // so the answer may carry a different id.
        var player = await ReadPlayerAsync(http) with { Id = http.PathNumber<long>("id") };
        await http.AnswerAsync(players.Update(player), WireJson.Default.PlayerRecord);
    }

    private Task LeaderboardAsync(HttpContext http)
    {
        // The cast takes any int, so the check below is what turns 6 into a 404.
        var board = (Leaderboard)http.PathNumber<int>("board");
        if (!Enum.IsDefined(board))
        {
            throw Refusal.NotFound("There is no such leaderboard.");
        }

        // Without a country, a local board lists the players stored with an empty one.
        var top = players.Top(board, CountryCode(http.PathText("country")));
        return http.AnswerAsync(new LeaderboardAnswer(top), WireJson.Default.LeaderboardAnswer);
    }

    private static async Task<PlayerRecord> ReadPlayerAsync(HttpContext http)
    {
        var player = await http.ReadJsonAsync(WireJson.Default.PlayerRecord);
        // A missing name is null, which the length pattern doesn't match, so it reaches the last
        // arm and becomes empty.
        return player switch
        {
            { Name.Length: > MaxNameLength } => throw Refusal.Malformed("The name is too long."),
            { HeadId: < 0 } or { Level: < 0 } or { Score: < 0 } or { Diamond: < 0 } =>
                throw Refusal.Malformed("No number may be negative."),
            _ => player with { Name = player.Name ?? "", Country = CountryCode(player.Country) },
        };
    }

    /// <summary>
    /// Upper-cases, so "de" is kept and looked up as "DE"; empty text passes unchanged.
    /// </summary>
    private static string CountryCode(string? text) => text switch
    {
        null => "",
        { Length: <= MaxCountryLength } when text.All(char.IsAsciiLetterOrDigit) => text.ToUpperInvariant(),
        _ => throw Refusal.Malformed("The country is not a region code."),
    };
}
