namespace Quorvane.Engine;

/// <summary>Game time, and the host's calendar.</summary>
public static class Time
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Seconds that this frame lasts.</summary>
    public static float Delta => App.Current.Delta;

    /// <summary>Seconds since launch, less the pauses.</summary>
    public static double Elapsed => App.Current.Elapsed;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => App.Current.Host.Clock.GetUtcNow();

    public static TimeZoneInfo Zone => App.Current.Host.Clock.LocalTimeZone;
}
