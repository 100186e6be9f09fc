namespace Quorvane.Plankwise.Tools;

/// <summary>What one kill left behind.</summary>
/// <param name="Target">The file in whose save the game was killed.</param>
/// <param name="Write">Which of the save's writes into that file or its copy the kill cut short, from 1; 0 if none.</param>
/// <param name="Writes">How many such writes a save of that file makes.</param>
/// <param name="Fault">What was lost, or why the kill could not land inside the save, if anything.</param>
public sealed record Kill(string Target, int Write, int Writes, string? Fault);
