namespace Quorvane.Plankwise.Tools;

/// <summary>What one kill left behind.</summary>
/// <param name="Unfinished">The file whose temporary copy is still there; none if the kill fell between two saves.</param>
/// <param name="Bytes">The length of that copy.</param>
/// <param name="Fault">What was lost, if anything.</param>
public sealed record Kill(string? Unfinished, long Bytes, string? Fault);
