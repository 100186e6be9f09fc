namespace Quorvane;

/// <summary>Units of measure.</summary>
public static class Constants
{
    /// <summary>The ticks in one second.</summary>
    public const long TicksToSeconds = TimeSpan.TicksPerSecond;
}
