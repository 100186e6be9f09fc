using System.Globalization;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Counts what one frame allocates on every thread of the process. Bytes on the game's own thread always count. Bytes on other
/// threads count too, unless one of the runtime's own threads (compiling, collecting, finalising) or the competition server's
/// clock ran in that frame, or the runtime started a pool thread: such a frame is named, with the threads that ran, and left
/// out of the figure. On a system that doesn't say which threads ran, every byte counts.
/// </summary>
public sealed class FrameAllocations : IDisposable
{
    /// <summary>
    /// Names that the runtime gives its own threads; its pool's workers run anybody's work, so they are not here.
    /// </summary>
    private static readonly string[] RuntimeThreads =
        [".NET Tiered Com", ".NET Finalizer", ".NET TP Gate", ".NET BGC", ".NET Server GC", ".NET SigHandler", ".NET Timer"];

    /// <summary>The web server's heartbeat, which stamps the time on its answers once a second, frames or none.</summary>
    private const string ServerClock = "Kestrel Timer";

    private readonly List<string> named = [];
    private readonly OtherThreads threads = new();
    private OtherThreads.Reading[] before;
    private OtherThreads.Reading[] after;
    private long gameBytes;
    private long allBytes;
    private int poolThreads;

    public FrameAllocations()
    {
        threads.Find();
        (before, after) = (new OtherThreads.Reading[threads.Count], new OtherThreads.Reading[threads.Count]);
    }

    /// <summary>Every frame that allocated, and why any of them don't count.</summary>
    public IReadOnlyList<string> Named => named;

    public void Begin()
    {
        threads.Read(before);
        poolThreads = ThreadPool.ThreadCount;
        gameBytes = GC.GetAllocatedBytesForCurrentThread();
        allBytes = GC.GetTotalAllocatedBytes(precise: true);
    }

    /// <returns>The bytes that count against the frame.</returns>
    public long End(string frame)
    {
        var all = GC.GetTotalAllocatedBytes(precise: true) - allBytes;
        var game = GC.GetAllocatedBytesForCurrentThread() - gameBytes;
        threads.Read(after);
        var others = all - game;
        var startedPoolThread = ThreadPool.ThreadCount > poolThreads;
        if (all == 0)
        {
            return 0;
        }

        var ran = threads.Ran(before, after);
        (before, after) = (new OtherThreads.Reading[threads.Count], new OtherThreads.Reading[threads.Count]);
        var isBackground = others > 0 && (startedPoolThread || ran.Exists(IsRuntimeOrServer));
        var names = ran.Count == 0 ? "no thread that this system names" : string.Join(", ", ran);
        var why = startedPoolThread ? "the runtime started a pool thread" : $"ran: {names}";
        var verdict = isBackground ? "; the others are the runtime's or the server's own and don't count" : "";
        named.Add(string.Create(
            CultureInfo.InvariantCulture,
            $"{frame}: {game:N0} B on the game's thread, {others:N0} B on others ({why}){verdict}"));
        return game + (isBackground ? 0 : others);
    }

    public void Dispose() => threads.Dispose();

    private static bool IsRuntimeOrServer(string thread) =>
        thread == ServerClock || Array.Exists(RuntimeThreads, name => thread.StartsWith(name, StringComparison.Ordinal));
}
