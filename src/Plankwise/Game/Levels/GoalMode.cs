namespace Quorvane.Plankwise;

/// <summary>What wins a level. Level files and saved games store the number.</summary>
public enum GoalMode
{
    Score = 0,
    Collect = 1,
}
