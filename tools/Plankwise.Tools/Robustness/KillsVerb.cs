/*
 * Plays two parts in one verb. Started by hand, it runs its kills in parallel lanes, each in a
 * KillSite of its own, gathers the Kill records in one list and sums them up by file. KillSite
 * starts the same program again with the victim flag, and that process does the saving until it is
 * killed.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Kills the game in the middle of saving each file that it writes whole, again and again, and checks that it has lost
/// nothing and that a launch clears up.
/// </summary>
public sealed class KillsVerb : IVerb
{
    public string Name => "kills";

    public string Usage =>
        "[--times N]: kills the game N times inside a save of each file that it writes whole, and launches it from what is left.";

    public bool Run(Arguments arguments)
    {
        if (arguments.Text(KillSite.VictimFlag) is { } target)
        {
            KillSite.SaveUntilKilled(target);
            return true;
        }

        var times = arguments.Number("times", 20);
        if (times < 1)
        {
            throw new UsageException("--times takes 1 or more.");
        }

        var kills = new List<Kill>();
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, times * KillSite.Files.Count, lanes, (number, loop) =>
        {
            // The remainder picks the file and the quotient numbers the kill of that file: with 8
            // files, 17 is the third kill (2) of the second file (1).
            using var site = new KillSite(KillSite.Files[number % KillSite.Files.Count]);
            var kill = site.KillWhileSaving(number / KillSite.Files.Count);
            Record(kill);
            if (kill.Fault != null)
            {
                // Starts no further kills, but those under way in other lanes still finish and are
                // recorded.
                loop.Stop();
            }
        });

        foreach (var file in kills.GroupBy(kill => kill.Target).OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            var writes = string.Join(", ", file.Select(kill => $"{kill.Write} of {kill.Writes}").Distinct().Order());
            Console.WriteLine($"{file.Key}: {file.Count()} kills inside its save, cutting short write {writes}.");
        }

        var failed = kills.Count(kill => kill.Fault != null);
        Console.WriteLine($"{kills.Count} kills, {failed} failed.");
        return failed == 0 && kills.Count == times * KillSite.Files.Count;

        void Record(Kill kill)
        {
            const int KillsToALine = 25;
            // The lanes share the list, so adding and counting under one lock gives each kill its
            // own number.
            lock (kills)
            {
                kills.Add(kill);
                if (kill.Fault != null || kills.Count % KillsToALine == 0)
                {
                    Console.WriteLine($"Kill {kills.Count}, in a save of {kill.Target}: {kill.Fault ?? "nothing lost"}");
                }
            }
        }
    }
}
