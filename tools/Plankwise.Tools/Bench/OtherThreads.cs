using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// The process's other threads and the processor time that each has had, from Linux's view of the process. Reading the times
/// allocates nothing, so that it can stand on either side of a frame that is being weighed; finding the threads does.
/// </summary>
public sealed partial class OtherThreads : IDisposable
{
    /// <summary>Mesa's software renderer, whose threads run no managed code; naming them would only hide the others.</summary>
    private const string RendererThreads = "llvmpipe-";

    /// <summary>What <see cref="Read"/> gives for a thread that has ended, such as one that the runtime retires when idle.</summary>
    private const long Ended = -1;

    private readonly byte[] text = new byte[256];
    private (string Id, string Name, SafeFileHandle Times)[] threads = [];

    public int Count => threads.Length;

    /// <summary>Finds the threads that run now. Elsewhere than on Linux there are none.</summary>
    public void Find()
    {
        Dispose();
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var self = gettid().ToString(CultureInfo.InvariantCulture);
        var found = new List<(string, string, SafeFileHandle)>();
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var (id, name) = (Path.GetFileName(task), File.ReadAllText(Path.Combine(task, "comm")).Trim());
                if (id != self && !name.StartsWith(RendererThreads, StringComparison.Ordinal))
                {
                    found.Add((id, name, File.OpenHandle(Path.Combine(task, "schedstat"))));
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
            times[i] = Ended;
            try
            {
                var length = RandomAccess.Read(threads[i].Times, text, fileOffset: 0);
                for (var at = 0; at < length && text[at] is >= (byte)'0' and <= (byte)'9'; at++)
                {
                    times[i] = (Math.Max(times[i], 0) * 10) + (text[at] - '0');
                }
            }
            catch (IOException)
            {
                // The thread has ended.
            }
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

    public void Dispose()
    {
        foreach (var thread in threads)
        {
            thread.Times.Dispose();
        }

        threads = [];
    }

    [LibraryImport("libc")]
    private static partial int gettid();
}
