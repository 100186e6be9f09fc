namespace Quorvane;

/// <summary>A kind of notification, as the platform's settings list it. It has no badge, lights or vibration.</summary>
/// <param name="Importance">From 0, silent, to 4, high.</param>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
