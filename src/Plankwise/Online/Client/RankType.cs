namespace Quorvane;

/// <summary>The six leaderboards, by the server's numbers. A local one holds the players of one region.</summary>
public enum RankType
{
    PLAYER_LEVEL_LOCAL_RANK = 0,
    PLAYER_LEVEL_WORLD_RANK = 1,
    PLAYER_CLASSIC_LOCAL_RANK = 2,
    PLAYER_CLASSIC_WORLD_RANK = 3,
    PLAYER_DIAMOND_WORLD_RANK = 4,
    PLAYER_DIAMOND_LOCA_RANK = 5,
}
