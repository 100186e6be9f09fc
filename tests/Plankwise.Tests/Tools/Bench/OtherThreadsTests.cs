using System.Runtime.InteropServices;
using Reading = Quorvane.Plankwise.Tools.OtherThreads.Reading;

namespace Quorvane.Plankwise.Tests;

public sealed class OtherThreadsTests
{
    private const string Name = "Short-lived";

    [Fact]
    public void A_thread_that_ends_between_two_readings_ran_between_them()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var finish = new ManualResetEventSlim();
        var thread = new Thread(() => finish.Wait()) { Name = Name };
        thread.Start();
        using var threads = new OtherThreads();
        threads.Find();
        var (before, after) = (new Reading[threads.Count], new Reading[threads.Count]);
        threads.Read(before);

        finish.Set();
        thread.Join();
        // The system forgets the thread a moment after its managed code has returned.
        Assert.True(SpinWait.SpinUntil(() => StateOf(Name) == null, TimeSpan.FromSeconds(5)));
        threads.Read(after);

        Assert.Contains(Name, threads.Ran(before, after));
    }

    [Fact]
    public void A_thread_that_runs_all_through_two_close_readings_ran_between_them()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Closer than the scheduler's tick, and many times over, as a frame is; and again with its clock standing still, as
        // it does in a virtual machine for a while after the host took the processor.
        const int Tries = 20, Turns = 1000;
        long turns = 0;
        using var stop = new CancellationTokenSource();
        var thread = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                Interlocked.Increment(ref turns);
            }
        })
        { Name = Name, IsBackground = true };
        thread.Start();
        using var threads = new OtherThreads();
        threads.Find();

        var seen = new List<int>();
        try
        {
            foreach (var clockStandsStill in new[] { false, true })
            {
                seen.Add(0);
                for (var i = 0; i < Tries; i++)
                {
                    var (before, after) = (new Reading[threads.Count], new Reading[threads.Count]);
                    threads.Read(before);
                    var from = Interlocked.Read(ref turns);
                    Assert.True(SpinWait.SpinUntil(() => Interlocked.Read(ref turns) > from + Turns, TimeSpan.FromSeconds(30)));
                    threads.Read(after);
                    if (clockStandsStill)
                    {
                        HoldClocks(before, after);
                    }

                    seen[^1] += threads.Ran(before, after).Contains(Name) ? 1 : 0;
                }
            }
        }
        finally
        {
            // A thread left spinning would load the rest of the run.
            stop.Cancel();
            thread.Join();
        }

        Assert.Equal([Tries, Tries], seen);
    }

    [Fact]
    public void A_thread_that_runs_for_a_moment_between_two_readings_ran_though_its_clock_stood_still_and_a_sleeper_did_not()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // It sleeps in a read from a pipe, where the runtime leaves it alone, so that it is seen to sleep only once it sleeps
        // where the cases want it; a thread that the runtime holds, for a collection say, sleeps too, and goes on after.
        const string Sleeper = "Sleeper";
        var ends = new int[2];
        Assert.Equal(0, pipe(ends));
        var buffer = Marshal.AllocHGlobal(1);
        using var done = new SemaphoreSlim(0);
        var (spinning, over) = (false, false);
        var thread = new Thread(() =>
        {
            while (true)
            {
                done.Release();
                if (read(ends[0], buffer, 1) != 1 || Volatile.Read(ref over))
                {
                    return;
                }

                while (Volatile.Read(ref spinning))
                {
                }
            }
        })
        { Name = Sleeper, IsBackground = true };
        thread.Start();
        Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        var reading = $"0x{ends[0]:x} 0x{buffer:x} 0x1 ";
        void Wake() => Assert.Equal(1, write(ends[1], buffer, 1));
        void AwaitSleep() => Assert.True(SpinWait.SpinUntil(
            () => ReadOf(Sleeper, "syscall") is { } call && call[(call.IndexOf(' ', StringComparison.Ordinal) + 1)..].StartsWith(
                reading, StringComparison.Ordinal),
            TimeSpan.FromSeconds(30)));
        using var threads = new OtherThreads();
        threads.Find();

        // How the thread passes the time between the readings: asleep throughout; woken, running a moment and asleep again;
        // running at the first reading and asleep by the second.
        (string Between, bool Ran)[] cases = [("sleeps", false), ("wakes", true), ("stops", true)];
        try
        {
            Assert.All(cases, test =>
            {
                var (before, after) = (new Reading[threads.Count], new Reading[threads.Count]);
                if (test.Between == "stops")
                {
                    Volatile.Write(ref spinning, true);
                    Wake();
                    Assert.True(SpinWait.SpinUntil(() => StateOf(Sleeper) == 'R', TimeSpan.FromSeconds(30)));
                }
                else
                {
                    AwaitSleep();
                }

                threads.Read(before);
                if (test.Between == "stops")
                {
                    Volatile.Write(ref spinning, false);
                }
                else if (test.Between == "wakes")
                {
                    Wake();
                }

                if (test.Between != "sleeps")
                {
                    Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
                }

                AwaitSleep();
                threads.Read(after);
                HoldClocks(before, after);
                Assert.Equal(test.Ran, threads.Ran(before, after).Contains(Sleeper));
            });
        }
        finally
        {
            Volatile.Write(ref over, true);
            Wake();
            thread.Join();
            Assert.Equal((0, 0), (close(ends[0]), close(ends[1])));
            Marshal.FreeHGlobal(buffer);
        }
    }

    /// <summary>Makes each clock read at the second reading what it read at the first.</summary>
    private static void HoldClocks(Reading[] before, Reading[] after)
    {
        for (var i = 0; i < after.Length; i++)
        {
            after[i] = after[i] with { Nanoseconds = before[i].Nanoseconds };
        }
    }

    /// <returns>The state that the system lists for the thread of that name; null when it lists none.</returns>
    private static char? StateOf(string name) => ReadOf(name, "stat") is { } stat ? stat[stat.LastIndexOf(')') + 2] : null;

    /// <returns>One of the files that the system lists for the thread of that name; null when it lists none.</returns>
    private static string? ReadOf(string name, string file)
    {
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).Trim() == name)
                {
                    return File.ReadAllText(Path.Combine(task, file)).Trim();
                }
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        return null;
    }

    [DllImport("libc")]
    private static extern int pipe([Out] int[] ends);

    [DllImport("libc")]
    private static extern nint read(int file, nint buffer, nint count);

    [DllImport("libc")]
    private static extern nint write(int file, nint buffer, nint count);

    [DllImport("libc")]
    private static extern int close(int file);
}
