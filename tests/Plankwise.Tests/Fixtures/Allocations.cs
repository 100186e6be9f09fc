namespace Quorvane.Plankwise.Tests;

/// <summary>Measures the bytes that work on this thread allocates.</summary>
internal static class Allocations
{
    private const int MostRounds = 5;

    /// <summary>
    /// For upper bounds only: another thread's collection may retire this thread's allocation buffer, and the unused rest of
    /// that, up to 8 KB, is then counted too.
    /// </summary>
    public static long Roughly(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The least of a few rounds. Warming up and a retired buffer each spoil one round, since only allocating brings a new
    /// buffer. Work that allocates anywhere in a round, each time, spoils them all.
    /// </summary>
    public static long OnceWarm(Action round)
    {
        var least = long.MaxValue;
        for (var tried = 0; tried < MostRounds && least > 0; tried++)
        {
            least = Math.Min(least, Roughly(round));
        }

        return least;
    }
}
