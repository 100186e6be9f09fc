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

        const string Sleeper = "Sleeper";
        using var wake = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        var (spinning, over) = (false, false);
        var thread = new Thread(() =>
        {
            while (true)
            {
                done.Release();
                wake.Wait();
                if (Volatile.Read(ref over))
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
        // It sleeps, in the runtime's own first work, before it first waits where it waits below: so the cases begin once it
        // has come round a few times.
        for (var round = 0; round < 3; round++)
        {
            Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
            wake.Release();
        }

        Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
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
                    wake.Release();
                    Assert.True(SpinWait.SpinUntil(() => StateOf(Sleeper) == 'R', TimeSpan.FromSeconds(30)));
                }
                else
                {
                    AwaitSleep(Sleeper);
                }

                threads.Read(before);
                if (test.Between == "stops")
                {
                    Volatile.Write(ref spinning, false);
                }
                else if (test.Between == "wakes")
                {
                    wake.Release();
                }

                if (test.Between != "sleeps")
                {
                    Assert.True(done.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
                }

                AwaitSleep(Sleeper);
                threads.Read(after);
                HoldClocks(before, after);
                Assert.Equal(test.Ran, threads.Ran(before, after).Contains(Sleeper));
            });
        }
        finally
        {
            Volatile.Write(ref over, true);
            wake.Release();
            thread.Join();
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

    /// <summary>
    /// Waits until the thread sleeps and stays asleep: a thread that the runtime holds for a collection sleeps too, for a
    /// moment, before it goes on.
    /// </summary>
    private static void AwaitSleep(string name)
    {
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                var arrivals = ArrivalsOf(name);
                if (StateOf(name) != 'S')
                {
                    return false;
                }

                Thread.Sleep(20);
                return StateOf(name) == 'S' && ArrivalsOf(name) == arrivals;
            },
            TimeSpan.FromSeconds(30)));
    }

    private static string? ArrivalsOf(string name) => ReadOf(name, "schedstat")?.Split(' ')[^1];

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
}
