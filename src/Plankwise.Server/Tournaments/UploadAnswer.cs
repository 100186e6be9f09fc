namespace Quorvane.Plankwise.Server;

/// <summary>The room that an uploaded score belongs to.</summary>
internal sealed record UploadAnswer(long RoomId);
