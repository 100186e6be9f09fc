namespace Quorvane;

/// <summary>What the scheduler holds under an id.</summary>
public enum ReminderStatus
{
    Unavailable = -1,
    Absent = 0,
    Scheduled = 1,
    Delivered = 2,
}
