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
        var (before, after) = (new long[threads.Count], new long[threads.Count]);
        threads.Read(before);

        finish.Set();
        thread.Join();
        // The system forgets the thread a moment after its managed code has returned.
        Assert.True(SpinWait.SpinUntil(() => !IsListed(), TimeSpan.FromSeconds(5)));
        threads.Read(after);

        Assert.Contains(Name, threads.Ran(before, after));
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
