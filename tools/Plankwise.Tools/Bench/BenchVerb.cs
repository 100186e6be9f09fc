using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Plankwise.Tools;

/// <summary>Measures the desktop game beside a bare window, and holds the figures against their limits.</summary>
public sealed class BenchVerb : IVerb
{
    private const int Launches = 7;
    private const int BareFrames = 600;

    /// <summary>Runs of the game and the bare window, taken in turns, so that a minute of load touches one pair alone.</summary>
    private const int FramePairs = 5;

    /// <summary>What the loader takes by design: a short wait, then one step to a frame.</summary>
    private const double LoaderSeconds = 0.8;

    private const double Megabyte = 1 << 20;

    public string Name => "bench";

    public string Usage => "Measures the game beside a bare window on the current display; the last line is the figures as JSON.";

    public bool Run(Arguments arguments)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("There is no display. Run this under: xvfb-run -s '-screen 0 1280x1200x24'");
            return false;
        }

        using var programs = new BenchPrograms();
        var (game, bare, pairs) = (new Samples(), new Samples(), new Samples());
        try
        {
            TimeLaunches(programs, game, bare);
            Console.WriteLine($"Frames, {FramePairs} times...");
            for (var pair = 0; pair < FramePairs; pair++)
            {
                var (gameRun, bareRun) = (programs.RunGame(ProbeKind.Frames), programs.RunBareWindow(BareFrames));
                game.Read(gameRun);
                bare.Read(bareRun);
                pairs.Add("frame_ratio", MedianFrame(gameRun) / MedianFrame(bareRun));
            }

            Console.WriteLine($"Deals, retries and {EnduranceProbe.AllGames} games...");
            game.Read(programs.RunGame(ProbeKind.Endurance));
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }

        if (!ThreadClock.IsProcessorTime)
        {
            Console.WriteLine(
                "This system has no fine clock of a thread's own time: busy_cpu_ms is wall time, which load moves.");
        }

        List<Figure> figures = [.. Figures(game, bare, pairs), new("headless_minute_s", HeadlessMinute(), Limit: 1)];
        figures.ForEach(Console.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(each => each.Key, each => Math.Round(each.Value, 3))));
        return !figures.Exists(figure => figure.IsOver);
    }

    private static void TimeLaunches(BenchPrograms programs, Samples game, Samples bare)
    {
        Console.WriteLine("Launches...");
        for (var launch = 0; launch < Launches; launch++)
        {
            bare.Add("launch_s", SecondsUntilShown(() => programs.RunBareWindow(frames: 1)));
            game.Add("launch_s", SecondsUntilShown(() => programs.RunGame(ProbeKind.Launch)));
        }
    }

    private static double MedianFrame(string run)
    {
        var samples = new Samples();
        samples.Read(run);
        return samples.Median("frame_ms");
    }

    /// <remarks>The stopwatch's clock is the same in every process of a machine.</remarks>
    private static double SecondsUntilShown(Func<string> run)
    {
        var (reported, started) = (new Samples(), Stopwatch.GetTimestamp());
        reported.Read(run());
        return Stopwatch.GetElapsedTime(started, (long)reported["shown_at"].Single()).TotalSeconds;
    }

    private static double HeadlessMinute()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var started = Stopwatch.GetTimestamp();
        game.Wait(60);
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>A frame's bytes are those of the largest frame, and the frame ratio is the median of the pairs' ratios.</summary>
    private static IEnumerable<Figure> Figures(Samples game, Samples bare, Samples pairs) =>
    [
        new("idle_bytes", game["idle_bytes"].Max(), Limit: 0),
        new("drag_bytes", game["drag_bytes"].Max(), Limit: 0),
        new("busy_cpu_ms_p99", game.Percentile("busy_cpu_ms", 99), Limit: 1),
        new("busy_draw_calls", game["busy_draw_calls"].Max(), Limit: 30),
        new("frame_ratio", pairs.Median("frame_ratio"), Limit: 2),
        new("launch_ratio", game.Median("launch_s") / (bare.Median("launch_s") + LoaderSeconds), Limit: 1.6),
        new("memory_ratio", game.Median("resident_bytes") / bare.Median("resident_bytes"), Limit: 2),
        new("growth_percent", (100 * game["heap_bytes"][^1] / game["heap_bytes"][0]) - 100, Limit: 5),
        new("deal_ms_p99", game.Percentile("deal_ms", 99), Limit: 1),
        new("objects_before_retries", game["objects"][0]),
        new("objects_after_retries", game["objects"][^1], Limit: game["objects"][0]),
        new("busy_cpu_ms_median", game.Median("busy_cpu_ms")),
        new("busy_cpu_ms_max", game["busy_cpu_ms"].Max()),
        new("frame_ratio_least", pairs["frame_ratio"].Min()),
        new("frame_ratio_most", pairs["frame_ratio"].Max()),
        new("frame_ms", game.Median("frame_ms")),
        new("bare_frame_ms", bare.Median("frame_ms")),
        new("launch_s", game.Median("launch_s")),
        new("bare_launch_s", bare.Median("launch_s")),
        new("memory_mb", game.Median("resident_bytes") / Megabyte),
        new("bare_memory_mb", bare.Median("resident_bytes") / Megabyte),
        new("heap_mb", game["heap_bytes"][^1] / Megabyte),
    ];
}
