/*
 * Fills a throwaway database with invented players, starts the competition server on it in this
 * process and times requests for each leaderboard. Run owns the temporary folder: Fill writes the
 * database and closes it, then MeasureAsync serves the same file and asks for the boards one after
 * another. The verb succeeds only if each board's median stays under the budget.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tools;

/// <summary>Times the six leaderboards over loopback HTTP against a large database.</summary>
public sealed class ServerBenchVerb : IVerb
{
    private const double BudgetMilliseconds = 10;
    /// <summary>
    /// Odd, so that the median is one sample: index 201 / 2 = 100, with 100 on either side.
    /// </summary>
    private const int Samples = 201;

    // One region is rare, which is the worst case for a local board that had to search the world's order.
    private const string RareCountry = "IS";
    /// <summary>
    /// Player numbers divisible by this get the rare country, so 100,000 players include 200 of
    /// them.
    /// </summary>
    private const int RareCountryEvery = 500;
    private static readonly string[] CommonCountries = ["US", "IN", "BR", "DE", "JP", "FR", "KR", "EG"];

    public string Name => "server-bench";

    public string Usage =>
        "[--players 100000] [--port 0]  Prints each leaderboard's median answer time; fails at 10 ms or more.";

    public bool Run(Arguments arguments)
    {
        var players = arguments.Number("players", 100_000);

        // Port 0 takes any free port; another can be named where only some may be used.
        var port = arguments.Number("port", 0);
        var folder = Directory.CreateTempSubdirectory("plankwise-bench-");
        try
        {
            var file = Path.Combine(folder.FullName, "competition.db");
            Console.WriteLine($"Registering {players} players...");
            Fill(file, players);
            return MeasureAsync(file, port).GetAwaiter().GetResult();
        }
        finally
        {
            // MeasureAsync has been waited for by now, so its server and client are disposed
            // before their database goes.
            folder.Delete(recursive: true);
        }
    }

    private static void Fill(string file, int count)
    {
        // The fixed seed gives the same players on each run with the same count.
        var random = new Random(1);
        using var database = new CompetitionDatabase(file);
        var players = new PlayerStore(database);
        // Select is lazy; ToList makes the registrations happen, and inside the one transaction.
        database.InTransaction(() => Enumerable.Range(0, count).Select(i => players.Register(Invent(i, random))).ToList());
    }

    private static PlayerRecord Invent(int number, Random random) => new(
        Id: 0,
        HeadId: 1,
        Name: $"User{number:D9}",
        Level: random.Next(1, 241),
        Score: random.Next(50_000),
        Diamond: random.Next(5_000),
        Country: number % RareCountryEvery == 0 ? RareCountry : CommonCountries[random.Next(CommonCountries.Length)]);

    private static async Task<bool> MeasureAsync(string file, int port)
    {
        var urls = FormattableString.Invariant($"http://127.0.0.1:{port}");
        await using var server = await CompetitionServer.StartAsync(new() { DatabaseFile = file, Urls = urls });
        // With port 0 the real port is known only once the server has started, hence its own
        // address here.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        var withinBudget = true;
        foreach (var board in Enum.GetValues<Leaderboard>())
        {
            var path = $"plankwise/api/v1/ranks/players/{(int)board}/{RareCountry}";
            // This untimed request gives the row count and also keeps the board's first answer out
            // of the median.
            using var answer = JsonDocument.Parse(await client.GetByteArrayAsync(path));
            var rows = answer.RootElement.GetProperty("data").GetArrayLength();
            var median = await MedianMillisecondsAsync(client, path);
            Console.WriteLine(FormattableString.Invariant($"{board,-13} {rows,3} rows  median {median:F2} ms"));
            // A slow board doesn't end the loop, so the rest are still measured and printed.
            withinBudget &= median < BudgetMilliseconds;
        }

        return withinBudget;
    }

    private static async Task<double> MedianMillisecondsAsync(HttpClient client, string path)
    {
        var times = new double[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await client.GetByteArrayAsync(path);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(Samples / 2);
    }
}
