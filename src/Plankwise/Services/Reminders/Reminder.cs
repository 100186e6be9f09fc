namespace Quorvane;

/// <summary>A local notification.</summary>
/// <param name="FireTime">Local time.</param>
public sealed record Reminder(int Id, string ChannelId, string Title, string Text, DateTime FireTime);
