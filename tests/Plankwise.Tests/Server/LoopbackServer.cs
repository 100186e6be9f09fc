/*
 * Runs a real CompetitionServer in the test process and talks to it over HTTP, so tests check
 * routing, storage and timing together. StartAsync builds the shared options and then the server;
 * each request helper goes through SendAsync, and the typed ones parse the answer through
 * JsonAsync. The database folder, hand-moved clock and fault queue belong to this object and
 * outlive a restart, while the server itself is replaced. Dispose it at the end of a test, as that
 * stops the server and deletes the folder.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tests;

/// <summary>A real competition server on a free port, with a clock moved by hand, and the requests that the game sends.</summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plankwise-server-");
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private CompetitionServer server = null!;

    /// <summary>
    /// Initializers run before this body, so the folder, Clock and Faults already exist when
    /// Options takes them. Port 0 lets the system choose a free port, so tests can run side by
    /// side.
    /// </summary>
    private LoopbackServer(int roomSeconds, int? pageLimit) => Options = new ServerOptions
    {
        DatabaseFile = Path.Combine(folder.FullName, "data", "competition.db"),
        Urls = "http://127.0.0.1:0",
        RoomSeconds = roomSeconds,
        Clock = Clock,
        PageLimit = pageLimit,
        ReportFault = Faults.Enqueue,
    };

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 3, 1, 10, 0, 0, TimeSpan.Zero));

    public ServerOptions Options { get; }

    /// <summary>The failures on the server's side that it reported.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    /// <summary>
    /// Read from the current server on each use, because a restart binds port 0 again and may land
    /// on another port.
    /// </summary>
    public Uri Address => server.Address;

    /// <param name="pageLimit">Pages of 4 KB that the database may take; past them it is full.</param>
    public static async Task<LoopbackServer> StartAsync(int roomSeconds = 900, int? pageLimit = null)
    {
        var loopback = new LoopbackServer(roomSeconds, pageLimit);
        loopback.server = await CompetitionServer.StartAsync(loopback.Options);
        return loopback;
    }

    /// <param name="whileStopped">Done to the database while no server has it open.</param>
    public async Task RestartAsync(Action? whileStopped = null)
    {
        // The old server must be gone before the callback runs, since the callback may alter the
        // database file. Reusing Options keeps the same file, clock and fault queue.
        await server.DisposeAsync();
        whileStopped?.Invoke();
        server = await CompetitionServer.StartAsync(Options);
    }

    public void Wait(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public async Task<(HttpStatusCode Status, string Body)> SendAsync(string method, string path, string? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(Address, "plankwise/" + path));
        if (body != null)
        {
            // The body's type follows from the path alone: player-room requests carry form fields,
            // the rest JSON. Refusals come back as a status, not as an exception.
            var isForm = path.StartsWith("player-room", StringComparison.Ordinal);
            var mediaType = isForm ? "application/x-www-form-urlencoded" : "application/json";
            request.Content = new StringContent(body, Encoding.UTF8, mediaType);
        }

        using var response = await client.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<JsonNode> JsonAsync(string method, string path, string? body = null)
    {
        var answer = await SendAsync(method, path, body);
        // A refusal fails the test here; use SendAsync where another status or a plain-text answer
        // is expected.
        Assert.Equal(HttpStatusCode.OK, answer.Status);
        return JsonNode.Parse(answer.Body)!;
    }

    public async Task<int> RegisterAsync(
        string name = "Ann", int level = 1, int score = 0, int diamond = 0, string country = "DE")
    {
        // The name goes into the JSON unescaped, so it must hold no quotes or backslashes.
        var record = $$"""
            {"id":0,"headId":2,"name":"{{name}}","level":{{level}},"score":{{score}},"diamond":{{diamond}},
             "country":"{{country}}","active":false}
            """;
        return (int)(await JsonAsync("POST", "api/v1/players/", record))["id"]!;
    }

    /// <returns>The entry's id.</returns>
    public async Task<int> JoinAsync(int player, int type = 1) =>
        (int)(await JsonAsync("POST", "player-room/join", $"playerId={player}&type={type}"))["playerRoomId"]!;

    /// <returns>The room's id.</returns>
    public async Task<int> UploadAsync(int entry, int score) =>
        (int)(await JsonAsync("POST", "player-room/uploadScore", $"playerRoomId={entry}&score={score}"))["roomId"]!;

    public async Task<HttpStatusCode> ClaimAsync(int entry) => (await SendAsync("GET", $"player-room/claim/{entry}")).Status;

    public async Task<int> ClaimAllAsync(int player) =>
        (int)(await JsonAsync("GET", $"player-room/claimAll/{player}"))["diamonds"]!;

    /// <summary>One member of each entry of a room, best first.</summary>
    public async Task<List<T>> RankingAsync<T>(int room, string member) =>
        [.. (await JsonAsync("GET", $"player-room/{room}")).AsArray().Select(entry => entry![member]!.GetValue<T>())];

    public async ValueTask DisposeAsync()
    {
        client.Dispose();
        // The server has the database open inside the folder, so it stops before the folder is
        // deleted.
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }
}
