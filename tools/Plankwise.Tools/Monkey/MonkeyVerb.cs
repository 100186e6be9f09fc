/*
 * Runs one monkey per seed in parallel, prints each report as it comes in, then sums up. Describe
 * words a single report, and Reach counts which of the expected names the seeds saw between them.
 * Any fault fails the verb, but unreached names do so only when there are enough seeds to expect
 * full coverage.
 */
using System.Collections.Concurrent;

namespace Quorvane.Plankwise.Tools;

/// <summary>Lets a <see cref="Monkey"/> loose on each of some seeds, and tells what they found and how far they got.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const int ActionsShown = 20;

    /// <summary>So many seeds must between them reach every mode, and every dialog that the game opens.</summary>
    private const int SeedsToReachAll = 50;

    /// <summary>Registered, but nothing in the game opens them.</summary>
    private static readonly string[] NeverOpened =
        [DialogName.BreakRecordDlg, DialogName.LoadingMaskDlg, DialogName.TournamentEndDlg];

    public string Name => "monkey";

    public string Usage =>
        "[--seed N] [--seeds K] [--minutes M] [--trace]: plays at random for M game minutes, on K seeds from N on. "
        + $"From {SeedsToReachAll} seeds on, the seeds must between them reach every mode and dialog.";

    public bool Run(Arguments arguments)
    {
        // With --seed 5 --seeds 3 the seeds are 5, 6 and 7.
        var (first, count) = (arguments.Number("seed", 1), arguments.Number("seeds", 1));
        var minutes = arguments.Number("minutes", 20);
        if (count < 1 || minutes < 1)
        {
            throw new UsageException("--seeds and --minutes take 1 or more.");
        }

        // Filled from several threads, so its order is arbitrary; only counts and sums may be
        // taken from it.
        var reports = new ConcurrentBag<MonkeyReport>();
        // Without buffering a thread takes one seed at a time, so no seed waits behind a slow one
        // while another thread is free.
        var seeds = Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var report = Monkey.Run(seed, TimeSpan.FromMinutes(minutes));
            reports.Add(report);
            Console.WriteLine(Describe(report, minutes, arguments.Flag("trace")));
        });

        // The names come from the fields of DialogName, so a dialog added there is expected at
        // once, unless NeverOpened lists it.
        var dialogs = typeof(DialogName).GetFields().Select(field => field.Name).Except(NeverOpened);
        var missed = Reach("Modes", [.. Enum.GetNames<GameType>(), SceneName.LevelEditor], reports)
            + Reach("Dialogs", [.. dialogs], reports);
        var failed = reports.Count(report => report.Fault != null);
        var drops = reports.Sum(report => report.Drops);
        Console.WriteLine($"{count} seeds, {reports.Sum(report => report.Actions.Count)} actions, {drops} drops seen landing, "
            + $"{failed} failed.");
        if (missed > 0)
        {
            Console.WriteLine(count < SeedsToReachAll
                ? $"What was not reached fails a run of {SeedsToReachAll} seeds or more."
                : $"FAILED: {count} seeds must between them reach every mode and dialog, and missed {missed}.");
        }

        // Missing names are printed for any number of seeds, but change the result only from 50
        // on.
        return failed == 0 && (missed == 0 || count < SeedsToReachAll);
    }

    private static string Describe(MonkeyReport report, int minutes, bool inFull)
    {
        // A passed seed shows no actions and a failed one its last 20; --trace shows them all for
        // both.
        var shown = inFull ? report.Actions : report.Actions.TakeLast(report.Fault == null ? 0 : ActionsShown);
        var actions = string.Concat(shown.Select(action => "\n  " + action));
        return report.Fault == null
            ? $"Seed {report.Seed} passed, in {report.Actions.Count} actions.{actions}"
            : $"Seed {report.Seed} FAILED after:{actions}\n{report.Fault}\n"
                + $"To replay it: monkey --seed {report.Seed} --minutes {minutes} --trace";
    }

    /// <returns>How many of the names no seed reached.</returns>
    private static int Reach(string what, string[] names, IEnumerable<MonkeyReport> reports)
    {
        // Each report holds a name at most once, so the count is of seeds, not of visits: a dialog
        // seen by 3 seeds gets 3, however often each opened it. Names reached but not expected are
        // left out below.
        var seedsAt = reports.SelectMany(report => report.Reached).CountBy(name => name).ToDictionary();
        var reached = names.Where(seedsAt.ContainsKey).Select(name => $"{name} {seedsAt[name]}").ToList();
        Console.WriteLine($"{what}: {reached.Count} of {names.Length} reached, by so many seeds: {string.Join(", ", reached)}.");
        if (reached.Count < names.Length)
        {
            Console.WriteLine($"  Not reached: {string.Join(", ", names.Except(seedsAt.Keys))}.");
        }

        return names.Length - reached.Count;
    }
}
