namespace Quorvane.Plankwise.Tools;

/// <summary>What one seed did and found.</summary>
/// <param name="Actions">One line for each: when, where and what.</param>
/// <param name="Reached">The names of the modes, scenes and dialogs that were seen.</param>
/// <param name="Fault">What ended the run early, if anything did.</param>
public sealed record MonkeyReport(int Seed, IReadOnlyList<string> Actions, IReadOnlySet<string> Reached, string? Fault);
