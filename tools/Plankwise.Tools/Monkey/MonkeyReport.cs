namespace Quorvane.Plankwise.Tools;

/// <summary>What one seed did and found.</summary>
/// <param name="Actions">One line for each: when, where and what.</param>
/// <param name="Reached">The names of the modes, scenes and dialogs that were seen.</param>
/// <param name="Drops">The pieces that were let go where the rules take them, and were seen to leave the tray.</param>
/// <param name="Fault">What ended the run early, if anything did.</param>
public sealed record MonkeyReport(
    int Seed, IReadOnlyList<string> Actions, IReadOnlySet<string> Reached, int Drops, string? Fault);
