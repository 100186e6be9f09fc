namespace Quorvane;

/// <summary>Owns the game's notification channel, and schedules on it by id.</summary>
public sealed class NotificationHelper : MonoSingleton<NotificationHelper>
{
    public const string NotificationChannelId = "Plankwise";

    private const string Title = "Plankwise";
    private const int HighImportance = 4;

    public static ReminderChannel InformChannel { get; } =
        new(NotificationChannelId, Title, "Generic notifications", HighImportance);

    private static IReminders Scheduler => App.Get<IReminders>();

    /// <summary>Schedules or moves a notification. One that has already appeared is only taken away this time.</summary>
    /// <param name="title">Ignored: every notification bears the game's name.</param>
    public void AddNotifiction(int id, string? title, string message, long delaySeconds)
    {
        var status = Scheduler.StatusOf(id);
        var reminder = new Reminder(id, NotificationChannelId, Title, message, Time.Now.AddSeconds(delaySeconds));
        Log.Info(FormattableString.Invariant($"AddNotifiction delaySeconds {delaySeconds} notificationStatus :{status}"));
        switch (status)
        {
            case ReminderStatus.Absent:
                Scheduler.Schedule(reminder);
                break;
            case ReminderStatus.Scheduled:
                Scheduler.Replace(reminder);
                break;
            case ReminderStatus.Delivered:
                Scheduler.Cancel(id);
                break;
        }
    }

    public void DeleteNotificationChannel() => Scheduler.DeleteChannel(NotificationChannelId);

    protected override void Init()
    {
        Scheduler.RegisterChannel(InformChannel);
        Owner.KeepAcrossScenes();
    }
}
