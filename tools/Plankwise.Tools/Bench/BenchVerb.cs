using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Plankwise.Tools;

/// <summary>Measures the desktop game beside a bare window, and holds the figures against their limits.</summary>
public sealed class BenchVerb : IVerb
{
    private const int Launches = 7;
    private const int BareFrames = 600;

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
        var (game, bare) = (new Samples(), new Samples());
        try
        {
            TimeLaunches(programs, game, bare);

            // The bare window goes before and after, so that a change in the machine's load touches both sides.
            Console.WriteLine("Frames...");
            bare.Read(programs.RunBareWindow(BareFrames));
            game.Read(programs.RunGame(ProbeKind.Frames));
            bare.Read(programs.RunBareWindow(BareFrames));

            Console.WriteLine($"Deals, retries and {EnduranceProbe.AllGames} games...");
            game.Read(programs.RunGame(ProbeKind.Endurance));
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }

        List<Figure> figures = [.. Figures(game, bare), new("headless_minute_s", HeadlessMinute(), Limit: 1)];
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

    private static IEnumerable<Figure> Figures(Samples game, Samples bare) =>
    [
        new("idle_bytes", game.Median("idle_bytes"), Limit: 0),
        new("drag_bytes", game.Median("drag_bytes"), Limit: 0),
        new("busy_cpu_ms_p99", game.Percentile("busy_cpu_ms", 99), Limit: 1),
        new("busy_draw_calls", game["busy_draw_calls"].Max(), Limit: 30),
        new("frame_ratio", game.Median("frame_ms") / bare.Median("frame_ms"), Limit: 2),
        new("launch_ratio", game.Median("launch_s") / (bare.Median("launch_s") + LoaderSeconds), Limit: 1.6),
        new("memory_ratio", game.Median("resident_bytes") / bare.Median("resident_bytes"), Limit: 2),
        new("growth_percent", (100 * game["heap_bytes"][^1] / game["heap_bytes"][0]) - 100, Limit: 5),
        new("deal_ms_p99", game.Percentile("deal_ms", 99), Limit: 1),
        new("objects_before_retries", game["objects"][0]),
        new("objects_after_retries", game["objects"][^1], Limit: game["objects"][0]),
        new("busy_cpu_ms_median", game.Median("busy_cpu_ms")),
        new("busy_cpu_ms_max", game["busy_cpu_ms"].Max()),
        new("frame_ms", game.Median("frame_ms")),
        new("bare_frame_ms", bare.Median("frame_ms")),
        new("launch_s", game.Median("launch_s")),
        new("bare_launch_s", bare.Median("launch_s")),
        new("memory_mb", game.Median("resident_bytes") / Megabyte),
        new("bare_memory_mb", bare.Median("resident_bytes") / Megabyte),
        new("heap_mb", game["heap_bytes"][^1] / Megabyte),
    ];
}
