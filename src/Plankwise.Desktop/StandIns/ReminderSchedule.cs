namespace Quorvane.Plankwise.Desktop;

/// <summary>
/// Stands in for the platform's scheduler, with a file. A reminder appears only if it falls due while the game is minimised:
/// a player who is playing needs none, and a closed game can't show any.
/// </summary>
public sealed class ReminderSchedule : IReminders
{
    public const string FileName = "reminders.json";

    private readonly JsonFile<Schedule> file = new(FileName, "#storage_reminders_set_aside");

    private SortedList<int, Entry> Entries => file.Content.Reminders;

    public void RegisterChannel(ReminderChannel channel) => file.Change().Channels[channel.Id] = channel;

    public void DeleteChannel(string channelId)
    {
        file.Change().Channels.Remove(channelId);
        foreach (var entry in Entries.Values.Where(entry => entry.Reminder.ChannelId == channelId).ToList())
        {
            Cancel(entry.Reminder.Id);
        }
    }

    public ReminderStatus StatusOf(int id) => Entries.GetValueOrDefault(id) switch
    {
        _ when !file.IsAvailable => ReminderStatus.Unavailable,
        null => ReminderStatus.Absent,
        { Delivered: true } => ReminderStatus.Delivered,
        _ => ReminderStatus.Scheduled,
    };

    void IReminders.Schedule(Reminder reminder) => Replace(reminder);

    public void Replace(Reminder reminder) =>
        file.Change().Reminders[reminder.Id] = new Entry(reminder with { FireTime = NextWholeSecond(reminder.FireTime) });

    public void Cancel(int id) => file.Change().Reminders.Remove(id);

    internal void Save() => file.Save();

    /// <summary>Of several that fall due together, as after the machine has slept, only the last is shown.</summary>
    internal void DeliverDue()
    {
        var now = Time.Now;
        Reminder? latest = null;
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries.GetValueAtIndex(i) is { Delivered: false } entry && entry.Reminder.FireTime <= now)
            {
                file.Change().Reminders.SetValueAtIndex(i, entry with { Delivered = true });
                latest = entry.Reminder;
            }
        }

        if (latest != null && App.Current.IsMinimised)
        {
            App.Current.Host.Shell.Notify(latest.Title, latest.Text);
        }
    }

    /// <summary>It is a time on the wall clock, so it is stored without a zone.</summary>
    private static DateTime NextWholeSecond(DateTime time) =>
        new((time.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond);

    private sealed record Entry(Reminder Reminder, bool Delivered = false);

    private sealed class Schedule : IStoredRecord
    {
        public Dictionary<string, ReminderChannel> Channels { get; init; } = [];

        public SortedList<int, Entry> Reminders { get; init; } = [];

        bool IStoredRecord.IsSound => !Reminders.ContainsValue(null!);
    }
}
