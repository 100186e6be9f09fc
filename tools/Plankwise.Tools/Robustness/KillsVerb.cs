namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Kills the game in the middle of saving, again and again, and checks that it has lost nothing and that a launch clears up.
/// </summary>
public sealed class KillsVerb : IVerb
{
    public string Name => "kills";

    public string Usage => "[--times N]: kills the game N times in the middle of a save, and launches it from what is left.";

    public bool Run(Arguments arguments)
    {
        if (arguments.Flag(KillSite.VictimFlag))
        {
            KillSite.SaveUntilKilled();
            return true;
        }

        var times = arguments.Number("times", 200);
        if (times < 1)
        {
            throw new UsageException("--times takes 1 or more.");
        }

        var kills = new List<Kill>();
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, times, lanes, () => new KillSite(), KillInsideSave, site => site.Dispose());

        var inside = kills.Where(kill => kill.Unfinished != null).ToList();
        foreach (var file in inside.GroupBy(kill => kill.Unfinished).OrderBy(file => file.Key))
        {
            var empty = file.Count(kill => kill.Bytes == 0);
            Console.WriteLine($"{file.Key}: {file.Count()} kills left its temporary file, {empty} of them still empty.");
        }

        var failed = kills.Count(kill => kill.Fault != null);
        Console.WriteLine($"{inside.Count} kills inside a save, {kills.Count - inside.Count} between two, {failed} failed.");
        return failed == 0 && inside.Count == times;

        // A kill that comes too late is checked like any other, but does not count.
        KillSite KillInsideSave(int number, ParallelLoopState loop, KillSite site)
        {
            const int Tries = 20;
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var kill = site.KillWhileSaving(KillSite.Files[number % KillSite.Files.Count]);
                Record(kill);
                if (kill.Fault != null)
                {
                    loop.Stop();
                }

                if (kill is not { Fault: null, Unfinished: null })
                {
                    break;
                }
            }

            return site;
        }

        void Record(Kill kill)
        {
            const int KillsToALine = 25;
            lock (kills)
            {
                kills.Add(kill);
                if (kill.Fault != null || kills.Count % KillsToALine == 0)
                {
                    Console.WriteLine($"Kill {kills.Count}: {kill.Fault ?? "nothing lost"}");
                }
            }
        }
    }
}
