namespace Quorvane.Plankwise.Server;

/// <summary>The six leaderboards, by their numbers in the path. The diamond pair has the world first.</summary>
public enum Leaderboard
{
    LevelLocal = 0,
    LevelWorld = 1,
    ClassicLocal = 2,
    ClassicWorld = 3,
    DiamondWorld = 4,
    DiamondLocal = 5,
}
