namespace Quorvane.Plankwise.Tools;

/// <summary>How the bot did on one board.</summary>
/// <param name="Wins">The moves that each win took.</param>
public sealed record Scorecard(Challenge Challenge, int Tries, IReadOnlyList<int> Wins)
{
    public double WinRate => (double)Wins.Count / Tries;

    /// <summary>The median length of a win; 0 without any.</summary>
    public int TypicalMoves => Wins.Order().ElementAtOrDefault(Wins.Count / 2);

    public bool IsLevel => Challenge.Mode == GameType.Level;

    public override string ToString() =>
        FormattableString.Invariant($"{Challenge,-10} {Wins.Count,3}/{Tries,-3} {100 * WinRate,3:0}% {TypicalMoves,3} moves")
        + (Challenge.IsTimed ? "  timed" : "");
}
