using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// The process's other threads and the processor time that each has had, from each thread's own clock. Reading the times
/// allocates nothing, so that it can stand on either side of a frame that is being weighed; finding the threads does.
/// </summary>
/// <remarks>
/// The times that Linux lists for a thread in /proc move only when it leaves its processor or at the scheduler's tick, which
/// can be longer than a frame: a thread that runs through the whole frame would read as not having run. Its clock is exact.
/// </remarks>
public sealed partial class OtherThreads
{
    /// <summary>Mesa's software renderer, whose threads run no managed code; naming them would only hide the others.</summary>
    private const string RendererThreads = "llvmpipe-";

    /// <summary>What <see cref="Read"/> gives for a thread that has ended, such as one that the runtime retires when idle.</summary>
    private const long Ended = -1;

    private (string Id, string Name, int Clock)[] threads = [];

    public int Count => threads.Length;

    /// <summary>Finds the threads that run now. Elsewhere than on Linux there are none.</summary>
    public void Find()
    {
        threads = [];
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var self = gettid();
        var found = new List<(string, string, int)>();
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var (id, name) = (int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture), ReadName(task));
                if (id != self && !name.StartsWith(RendererThreads, StringComparison.Ordinal))
                {
                    found.Add((Path.GetFileName(task), name, ClockOf(id)));
                }
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        threads = [.. found];
    }

    /// <summary>
    /// Each thread's processor time in nanoseconds, in the order of <see cref="Find"/>; <see cref="Ended"/> for one that has
    /// ended.
    /// </summary>
    public void Read(long[] times)
    {
        for (var i = 0; i < threads.Length; i++)
        {
            times[i] = ThreadClock.Nanoseconds(threads[i].Clock) ?? Ended;
        }
    }

    /// <summary>
    /// The names of those whose time grew from one reading to the other, of those that ended in between (and so ran to end),
    /// and of any that has begun since.
    /// </summary>
    public List<string> Ran(long[] before, long[] after)
    {
        var ran = new List<string>();
        for (var i = 0; i < threads.Length; i++)
        {
            if (after[i] > before[i] || (after[i] == Ended && before[i] != Ended))
            {
                ran.Add(threads[i].Name);
            }
        }

        var known = threads.Select(thread => thread.Id).ToHashSet();
        Find();
        ran.AddRange(from thread in threads where !known.Contains(thread.Id) select thread.Name);
        return [.. ran.Distinct()];
    }

    private static string ReadName(string task) => File.ReadAllText(Path.Combine(task, "comm")).Trim();

    /// <summary>The processor clock of one thread of this process, as Linux numbers the clocks of threads.</summary>
    private static int ClockOf(int thread)
    {
        const int PerThread = 4, Scheduler = 2;
        return (int)(~(uint)thread << 3) | PerThread | Scheduler;
    }

    [LibraryImport("libc")]
    private static partial int gettid();
}
