namespace Quorvane.Plankwise.Server;

/// <summary>The new entry's id, and when its room was created.</summary>
internal sealed record JoinAnswer(long PlayerRoomId, string CreateTime);
