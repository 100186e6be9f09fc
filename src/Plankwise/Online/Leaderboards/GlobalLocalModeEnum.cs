namespace Quorvane;

/// <summary>Whether a leaderboard holds all players, or those of the player's region.</summary>
public enum GlobalLocalModeEnum
{
    Global = 0,
    Local = 1,
}
