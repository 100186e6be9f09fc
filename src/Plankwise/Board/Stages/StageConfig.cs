namespace Quorvane.Vesk.Core;

/// <summary>The board of an endless mode.</summary>
/// <param name="ObstacleFrenquency">Moves between two Advance obstacles.</param>
public sealed record StageConfig(int RowSize, int ColSize, int ObstacleFrenquency)
{
    /// <summary>Under the keys from 1 on, the score at which the difficulty level after that one begins.</summary>
    public Dictionary<int, int> ScoreBase { get; set; } = [];

    /// <summary>For each difficulty level, the weights of the shape groups 1 to 3.</summary>
    public Dictionary<int, Dictionary<int, int>> DifficultyLevel { get; } = [];

    public int DifficultyAt(int score) =>
        ScoreBase.Where(step => score >= step.Value).Select(step => step.Key).Append(0).Max() + 1;
}
