namespace Quorvane.Vesk.Core;

/// <summary>The obstacles of Advance, by index, and the draw between them.</summary>
public static class Obstacles
{
    public const int Block = 0;
    public const int Lock = 1;
    public const int Bomb = 2;

    /// <summary>Every obstacle that the score has reached weighs the same.</summary>
    private const int Weight = 100;

    /// <summary>By index, the score from which that obstacle can come.</summary>
    private static readonly int[] FromScore = [0, 300, 500];

    public static int HighestRoll(int score) => Weight * FromScore.Count(lowest => score >= lowest);

    /// <param name="roll">From 0 to <see cref="HighestRoll"/>, which itself gives a block.</param>
    public static int ForRoll(int score, int roll) => roll < HighestRoll(score) ? roll / Weight : Block;
}
