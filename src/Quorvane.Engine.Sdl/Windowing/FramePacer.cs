using System.Diagnostics;

namespace Quorvane.Engine.Sdl;

/// <summary>Holds frames to a rate. It sleeps only where the display is fast, or doesn't make frames wait.</summary>
internal sealed class FramePacer
{
    /// <summary>Lets 119.88 Hz count as twice 60.</summary>
    private const float RateTolerance = 0.05f;

    private long due = Stopwatch.GetTimestamp();

    public void Wait(int targetRate, float refreshRate)
    {
        var period = (long)(Stopwatch.Frequency / EvenRate(targetRate, refreshRate));
        var now = Stopwatch.GetTimestamp();

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(due + period, now);
        if (due > now)
        {
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
        }
    }

    /// <summary>The lowest rate, not under the target, at which all frames last the same number of refreshes.</summary>
    private static float EvenRate(int targetRate, float refreshRate) =>
        refreshRate > 0 ? refreshRate / Math.Max(1, MathF.Floor((refreshRate / targetRate) + RateTolerance)) : targetRate;
}
