namespace Quorvane;

/// <summary>The device's clock in seconds since 1970.</summary>
public static class TimeManager
{
    public static int Timestamp() => int.CreateSaturating(Time.UtcNow.ToUnixTimeSeconds());

    /// <summary>Whole days since the player last left the game; 0 if that is unknown or lies ahead.</summary>
    public static int GetLeaveDay()
    {
        var (left, now) = (UserData.Current.LastQuitTime, Time.Now.Ticks);
        return left > 0 && left < now ? TimeSpan.FromTicks(now - left).Days : 0;
    }

    public static DateTime SecondToDateTime(long seconds) => DateTime.UnixEpoch.AddTicks(seconds * Constants.TicksToSeconds);

    public static long DateTimeToSecond(DateTime time) => (time - DateTime.UnixEpoch).Ticks / Constants.TicksToSeconds;
}
