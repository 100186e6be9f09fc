/*
 * Gives callers a named method for each leaderboard; each passes its RankType and the two optional
 * callbacks to RequestRank, which starts GetRank as a routine.
 */
namespace Quorvane;

// Each leaderboard's request by its name.
public sealed partial class RankNetwork
{
    /// <summary>
    /// By the time successful runs, the list is stored and the refresh message sent, so ListOf
    /// gives the new rows.
    /// </summary>
    public void GetPLAYER_LEVEL_LOCAL_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_LEVEL_LOCAL_RANK, successful, fail);

    public void GetPLAYER_LEVEL_WORLD_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_LEVEL_WORLD_RANK, successful, fail);

    public void GetPLAYER_CLASSIC_LOCAL_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_CLASSIC_LOCAL_RANK, successful, fail);

    public void GetPLAYER_CLASSIC_WORLD_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_CLASSIC_WORLD_RANK, successful, fail);

    public void GetPLAYER_DIAMOND_WORLD_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_DIAMOND_WORLD_RANK, successful, fail);

    /// <summary>
    /// The diamond boards are numbered world first, 4, then local, 5, the reverse of the other
    /// pairs.
    /// </summary>
    public void GetPLAYER_DIAMOND_LOCA_RANK(Action? successful = null, Action? fail = null) =>
        RequestRank(RankType.PLAYER_DIAMOND_LOCA_RANK, successful, fail);
}
