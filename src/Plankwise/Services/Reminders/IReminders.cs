namespace Quorvane;

/// <summary>The platform's scheduler of local notifications, which keeps them from one run to the next.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    void DeleteChannel(string channelId);

    ReminderStatus StatusOf(int id);

    void Schedule(Reminder reminder);

    /// <summary>Puts a reminder in the place of the scheduled one with its id.</summary>
    void Replace(Reminder reminder);

    void Cancel(int id);
}
