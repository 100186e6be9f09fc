namespace Quorvane;

/// <summary>What a leaderboard ranks by.</summary>
public enum LevelClassicModeEnum
{
    Level = 0,
    Classic = 1,
    Diamond = 2,
}
