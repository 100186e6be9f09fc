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
        var threads = new OtherThreads();
        threads.Find();
        var (before, after) = (new long[threads.Count], new long[threads.Count]);
        threads.Read(before);

        finish.Set();
        thread.Join();
        // The system forgets the thread a moment after its managed code has returned.
        Assert.True(SpinWait.SpinUntil(() => !IsListed(), TimeSpan.FromSeconds(5)));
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

        // Closer than the scheduler's tick, and many times over, as a frame is.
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
        var threads = new OtherThreads();
        threads.Find();

        var seen = 0;
        try
        {
            for (var i = 0; i < Tries; i++)
            {
                var (before, after) = (new long[threads.Count], new long[threads.Count]);
                threads.Read(before);
                var from = Interlocked.Read(ref turns);
                Assert.True(SpinWait.SpinUntil(() => Interlocked.Read(ref turns) > from + Turns, TimeSpan.FromSeconds(30)));
                threads.Read(after);
                seen += threads.Ran(before, after).Contains(Name) ? 1 : 0;
            }
        }
        finally
        {
            // A thread left spinning would load the rest of the run.
            stop.Cancel();
            thread.Join();
        }

        Assert.Equal(Tries, seen);
    }

    private static bool IsListed() => Directory.GetDirectories("/proc/self/task").Any(task =>
        File.Exists(Path.Combine(task, "comm")) && ReadName(task) == Name);

    private static string ReadName(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
