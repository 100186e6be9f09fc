namespace Quorvane;

/// <summary>Plans the reminders that invite a player back.</summary>
public static class NotificationManager
{
    /// <summary>A reminder's id is this plus the days until it is due.</summary>
    public const int RemindPlayNotificationID = 10000;

    private const int TextCount = 2;

    private static readonly int[] ReminderDays = [1, 2, 4, 6, 8, 11, 14, 24];
    private static readonly int[] LongAbsenceUtcHours = [12, 16, 20];
    private static readonly TimeSpan TimeOfDay = new(8, 30, 0);

    /// <summary>The moment to ask for the player's permission, which no scheduler here requires.</summary>
    public static void RegisterForNotification() { }

    /// <summary>Moves all eight reminders to their days, counted from today.</summary>
    public static void RegisterNotifications()
    {
        Log.Info("RegisterNotifications");
        Array.ForEach(ReminderDays, RegisterRemindPlayNotifications);
    }

    public static void RegisterRemindPlayNotifications(int day)
    {
        Log.Info("RegisterRemindPlayNotifications");
        var now = Time.Now;
        Remind(day, now.Date.AddDays(day) + TimeOfDay - now);
    }

    /// <summary>Cancels nothing: the reminders stay where they are until the next pause moves them.</summary>
    public static void UnregisterAllNotifications() => Log.Info("UnregisterAllNotifications");

    public static void PrintNotification() => Log.Info("PrintNotification");

    public static void NotificationMessage(string title, string message, long date) => Log.Info("Call NotificationMessage");

    /// <summary>The latest day of the reward table that an absence earns; 0 for none.</summary>
    public static int GetNotificationRewardDay(int daysAway) =>
        RemindRewardConfig.RewardInfo.Keys.OrderDescending().FirstOrDefault(day => daysAway >= day - 1);

    /// <summary>The Unix times at which tomorrow and the following days begin, in UTC.</summary>
    public static long[] GetFutureDayStartTime(int dayCount)
    {
        var today = TimeManager.Timestamp() / TimeSpan.SecondsPerDay;
        return [.. Enumerable.Range(1, dayCount).Select(day => (today + day) * TimeSpan.SecondsPerDay)];
    }

    /// <summary>Another plan, for 90 days: every other day of the first week and then every third, at changing hours.</summary>
    public static void InformForLongTimeOffline()
    {
        const int Days = 90;
        const int LastDayOfFirstWeek = 6;
        var dayStarts = GetFutureDayStartTime(Days);
        for (int day = 0, sent = 0; day < Days; day += day < LastDayOfFirstWeek ? 2 : 3, sent++)
        {
            var due = dayStarts[day] + (LongAbsenceUtcHours[sent % LongAbsenceUtcHours.Length] * TimeSpan.SecondsPerHour);
            Remind(day + 1, DateTimeOffset.FromUnixTimeSeconds(due) - Time.UtcNow);
        }
    }

    private static void Remind(int day, TimeSpan delay)
    {
        var delaySeconds = delay.Ticks / Constants.TicksToSeconds;
        var text = LanguageManager.GetString(FormattableString.Invariant($"#notification{Chance.Range(0, TextCount)}"));
        NotificationHelper.Instance.AddNotifiction(RemindPlayNotificationID + day, title: null, text, delaySeconds);
    }
}
