namespace Quorvane;

/// <summary>Which of a mode's shape catalogues to draw from.</summary>
public enum GameDifficulty
{
    Normal = 0,
    Hard = 1,
}
