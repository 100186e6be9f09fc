/*
 * Reads entries together with their player and room, and turns each row into an Entry. History and
 * Ranking first settle the rooms that are due and then query in the same transaction; if settling
 * fails in a way that still leaves reads possible, they query a snapshot instead.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

internal sealed partial class TournamentStore
{
    /// <summary>Every entry of a player, newest first.</summary>
    public List<Entry> History(long playerId) =>
        ReadAfterSettling(() => ReadEntries("entry.player_id = ?1 ORDER BY entry.id DESC", playerId));

    /// <summary>Every entry of a room, best first; none for an unknown room.</summary>
    public List<Entry> Ranking(long roomId) =>
        ReadAfterSettling(() => ReadEntries("entry.room_id = ?1 ORDER BY entry.place", roomId));

    /// <summary>
    /// The condition becomes part of the SQL text and only the id is bound, as ?1, so callers pass
    /// fixed text. It comes last, which lets it carry an ORDER BY.
    /// </summary>
    private List<Entry> ReadEntries(string condition, long id) => database.Query(
        $"""
        SELECT entry.id, player.id, player.head_id, player.name, entry.place, entry.score, entry.reward, entry.claimed,
            room.id, room.type, room.created_at, room.ends_at, room.settled
        FROM entries AS entry
            JOIN players AS player ON player.id = entry.player_id
            JOIN rooms AS room ON room.id = entry.room_id
        WHERE {condition}
        """,
        ReadEntry, id);

    /// <summary>
    /// Columns are read by position, so this must change along with the SELECT list. A null score
    /// becomes 0 with ScoreUploaded false, which keeps it apart from a real 0. The end time stays
    /// blank until the room is settled.
    /// </summary>
    private static Entry ReadEntry(SqliteDataReader row) => new(
        Id: row.GetInt64(0),
        PlayerId: row.GetInt64(1),
        HeadId: row.GetInt32(2),
        PlayerName: row.GetString(3),
        Rank: row.GetInt32(4),
        ScoreUploaded: !row.IsDBNull(5),
        Score: row.IsDBNull(5) ? 0 : row.GetInt32(5),
        Reward: row.GetInt32(6),
        RewardClaimed: row.GetBoolean(7),
        Room: new Room(
            Id: row.GetInt64(8),
            Type: row.GetInt32(9),
            CreateTime: TimeText(row.GetInt64(10)),
            EndTime: row.GetBoolean(12) ? TimeText(row.GetInt64(11)) : ""));

    /// <summary>
    /// The time is given in UTC: 0 becomes "1970-01-01 00:00:00".
    /// </summary>
    private static string TimeText(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
