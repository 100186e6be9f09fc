using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// The process's other threads, and whether each ran between two readings. Reading allocates nothing, so that it can stand on
/// either side of a frame that is being weighed; finding the threads does.
/// </summary>
/// <remarks>
/// A thread's own clock does not always move while it runs: in a virtual machine, the time that the host took from a processor
/// is taken out of the clocks of what runs there afterwards, so a thread can run for a while with its clock standing still. The
/// times that Linux lists in /proc move only when a thread leaves its processor or at the scheduler's tick. So a thread also
/// counts as having run when it was on the run queue at either reading, or was put on a processor in between, as the
/// scheduler itself tells.
/// </remarks>
public sealed partial class OtherThreads : IDisposable
{
    /// <summary>Mesa's software renderer, whose threads run no managed code; naming them would only hide the others.</summary>
    private const string RendererThreads = "llvmpipe-";

    /// <summary>The clock of a thread that has ended, such as one that the runtime retires when idle.</summary>
    private const long Ended = -1;

    /// <summary>Holds the start of a stat line, whose name has 15 bytes at most, and a whole schedstat line.</summary>
    private readonly byte[] text = new byte[96];

    private Watched[] threads = [];

    public int Count => threads.Length;

    /// <summary>Finds the threads that run now. Elsewhere than on Linux there are none.</summary>
    public void Find()
    {
        Dispose();
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var self = gettid();
        var found = new List<Watched>();
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var (id, name) = (int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture), ReadName(task));
                if (id != self && !name.StartsWith(RendererThreads, StringComparison.Ordinal))
                {
                    found.Add(new(
                        id,
                        name,
                        ClockOf(id),
                        File.OpenHandle(Path.Combine(task, "stat")),
                        File.OpenHandle(Path.Combine(task, "schedstat"))));
                }
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        threads = [.. found];
    }

    /// <summary>Reads each thread, in the order of <see cref="Find"/>.</summary>
    public void Read(Reading[] readings)
    {
        for (var i = 0; i < threads.Length; i++)
        {
            var thread = threads[i];
            var clock = ThreadClock.Nanoseconds(thread.Clock) ?? Ended;
            readings[i] = new(clock, ReadArrivals(thread.Schedule), IsRunnable(thread.State));
        }
    }

    /// <summary>
    /// The names of those that ran from one reading to the other, of those that ended in between (and so ran to end), and of any
    /// that has begun since.
    /// </summary>
    public List<string> Ran(Reading[] before, Reading[] after)
    {
        var ran = new List<string>();
        for (var i = 0; i < threads.Length; i++)
        {
            var (then, now) = (before[i], after[i]);
            var ended = now.Nanoseconds == Ended && then.Nanoseconds != Ended;
            if (ended || now.Nanoseconds > then.Nanoseconds || now.Arrivals > then.Arrivals || then.IsRunnable || now.IsRunnable)
            {
                ran.Add(threads[i].Name);
            }
        }

        var known = threads.Select(thread => thread.Id).ToHashSet();
        Find();
        ran.AddRange(from thread in threads where !known.Contains(thread.Id) select thread.Name);
        return [.. ran.Distinct()];
    }

    public void Dispose()
    {
        foreach (var thread in threads)
        {
            thread.State.Dispose();
            thread.Schedule.Dispose();
        }

        threads = [];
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

    /// <summary>Its state, after its name in parentheses: R while it runs or waits for a processor.</summary>
    private bool IsRunnable(SafeFileHandle stat)
    {
        var line = ReadStart(stat);
        var end = line.LastIndexOf((byte)')');
        return end >= 0 && end + 2 < line.Length && line[end + 2] == (byte)'R';
    }

    /// <summary>How many times it has been put on a processor: the last of the three numbers of its schedstat line.</summary>
    private long ReadArrivals(SafeFileHandle schedstat)
    {
        var line = ReadStart(schedstat).TrimEnd((byte)'\n');
        long arrivals = 0;
        foreach (var digit in line[(line.LastIndexOf((byte)' ') + 1)..])
        {
            arrivals = (arrivals * 10) + (digit - '0');
        }

        return arrivals;
    }

    /// <returns>Nothing once the thread has ended.</returns>
    private ReadOnlySpan<byte> ReadStart(SafeFileHandle file)
    {
        try
        {
            return text.AsSpan(0, RandomAccess.Read(file, text, fileOffset: 0));
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>One thread at one reading.</summary>
    /// <param name="Nanoseconds">The processor time that its clock shows, or <see cref="Ended"/>.</param>
    /// <param name="Arrivals">How many times it had been put on a processor.</param>
    /// <param name="IsRunnable">It was on a processor, or waiting for one.</param>
    public readonly record struct Reading(long Nanoseconds, long Arrivals, bool IsRunnable);

    private sealed record Watched(int Id, string Name, int Clock, SafeFileHandle State, SafeFileHandle Schedule);
}
