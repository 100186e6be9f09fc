using static System.FormattableString;

namespace Quorvane.Plankwise.Tools;

/// <summary>The difficulty that the levels and puzzles are tuned to, in terms of how the bot does on them.</summary>
public static class DifficultyCurve
{
    public const int OpeningLevels = 10;
    public const double LeastOpeningRate = 0.9;
    public const int FirstClosingLevel = 201;
    public const double LeastClosingRate = 0.35;
    public const double MostClosingRate = 0.65;
    public const double LeastRate = 0.15;

    private const int FewestMoves = 15;
    private const int MostMoves = 60;

    /// <summary>Each figure of the curve as measured, and whether it is as it should be.</summary>
    /// <param name="cards">Of every board.</param>
    public static List<(string Figure, bool Holds)> Judge(IReadOnlyList<Scorecard> cards)
    {
        var levels = cards.Where(card => card.IsLevel).ToList();
        var opening = levels.Take(OpeningLevels).MinBy(card => card.WinRate)!;
        var closing = MeanRate(levels.Where(card => card.Challenge is { Number: >= FirstClosingLevel, IsTimed: false }));
        var hardest = cards.MinBy(card => card.WinRate)!;
        var (shortest, longest) = (cards.MinBy(card => card.TypicalMoves)!, cards.MaxBy(card => card.TypicalMoves)!);

        // Twenty tries can't rank two neighbours, so the levels that are meant to be hard are judged together.
        var hard = MeanRate(levels.Where(card => IsMeantToBeHard(card.Challenge.Number)));
        var next = MeanRate(levels.Where(card => IsMeantToBeHard(card.Challenge.Number - 1) && !card.Challenge.IsTimed));
        return
        [
            (Invariant($"Hardest of the opening levels: {opening}"), opening.WinRate >= LeastOpeningRate),
            (Invariant($"Untimed levels from {FirstClosingLevel} on: {closing:0%} won"),
                closing is >= LeastClosingRate and <= MostClosingRate),
            (Invariant($"Hardest of all: {hardest}"), hardest.WinRate >= LeastRate),
            (Invariant($"Hard levels: {hard:0%} won, and the untimed ones after them: {next:0%}"), next > hard),
            (Invariant($"Shortest: {shortest}"), shortest.TypicalMoves >= FewestMoves),
            (Invariant($"Longest: {longest}"), longest.TypicalMoves <= MostMoves),
        ];
    }

    private static bool IsMeantToBeHard(int level) => level > OpeningLevels && level % 5 == 4;

    private static double MeanRate(IEnumerable<Scorecard> cards) => cards.Average(card => card.WinRate);
}
