namespace Quorvane.Plankwise.Server;

/// <summary>One competition. Times are UTC; <paramref name="EndTime"/> is empty until the room is settled.</summary>
internal sealed record Room(long Id, int Type, string CreateTime, string EndTime);
