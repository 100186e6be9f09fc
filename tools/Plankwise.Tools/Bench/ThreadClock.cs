using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it stands still while the thread waits for a
/// processor, so other programs' load moves it little.
/// </summary>
public static partial class ThreadClock
{
    /// <summary>A coarser clock would round a frame of a fraction of a millisecond away.</summary>
    private const int CoarsestStepNanoseconds = 1_000;

    private static readonly int? Id = Find();

    /// <summary>Where the system has no such clock, or only a coarse one, this is the stopwatch, which load does move.</summary>
    public static bool IsProcessorTime => Id != null;

    public static double Milliseconds() =>
        Id is { } id && Nanoseconds(id) is { } now ? now / 1e6 : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    /// <returns>The time of one of the system's clocks; null where it has no such clock, or no longer has it.</returns>
    internal static long? Nanoseconds(int clock) =>
        clock_gettime(clock, out var time) == 0 ? (time.Seconds * 1_000_000_000L) + time.Nanoseconds : null;

    private static int? Find()
    {
        // The clock of the calling thread, as each system numbers it.
        int? id = OperatingSystem.IsLinux() ? 3 : OperatingSystem.IsMacOS() ? 16 : null;
        return id is { } clock
            && clock_getres(clock, out var step) == 0
            && step is { Seconds: 0, Nanoseconds: <= CoarsestStepNanoseconds }
            ? id
            : null;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Timespec time);

    [LibraryImport("libc")]
    private static partial int clock_getres(int clock, out Timespec step);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Timespec(nint Seconds, nint Nanoseconds);
}
