namespace Quorvane;

/// <summary>The modes of play. Their names appear in file names and analytics.</summary>
public enum GameType
{
    Classic = 0,
    Advance = 1,
    Level = 2,
    DailyPuzzle = 3,
    Tournament = 4,
}
