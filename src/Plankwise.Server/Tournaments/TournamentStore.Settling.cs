using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

internal sealed partial class TournamentStore
{
    // There is no timer. Each operation first settles the rooms whose time is up, which looks the same from outside
    // and also covers the rooms that ended while the server was down.
    private T AfterSettling<T>(Func<long, T> operation) => database.InTransaction(() =>
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var due = database.Query(
            "SELECT id, type FROM rooms WHERE settled = 0 AND ends_at <= ?1",
            row => (Id: row.GetInt64(0), Type: row.GetInt32(1)), now);
        foreach (var room in due)
        {
            var kind = KindOf(room.Type) ?? throw DatabaseFaults.Damage($"room {room.Id} is of an unknown kind, {room.Type}");
            Settle(room.Id, kind);
        }

        return operation(now);
    });

    // When the disk has no room to settle, or another program holds the file, the rooms that are due are shown as they are,
    // as if their time were not up yet.
    private T ReadAfterSettling<T>(Func<T> read)
    {
        try
        {
            return AfterSettling(_ => read());
        }
        catch (SqliteException fault) when (DatabaseFaults.LeavesReads(fault))
        {
            return database.InSnapshot(read);
        }
    }

    private void Settle(long roomId, RoomKind kind)
    {
        database.Execute(
            """
            UPDATE entries SET reward = CASE place WHEN 0 THEN ?2 WHEN 1 THEN ?3 WHEN 2 THEN ?4 ELSE 0 END
            WHERE room_id = ?1 AND score IS NOT NULL
            """,
            roomId, kind.Rank1, kind.Rank2, kind.Rank3);
        database.Execute("UPDATE rooms SET settled = 1 WHERE id = ?1", roomId);
    }

    private void RankIfRunning(long roomId) => database.Execute(
        """
        UPDATE entries SET place = standing.place
        FROM (
            SELECT id, row_number() OVER (ORDER BY score DESC NULLS LAST, id) - 1 AS place
            FROM entries WHERE room_id = ?1) AS standing
        WHERE entries.id = standing.id AND (SELECT settled FROM rooms WHERE id = ?1) = 0
        """,
        roomId);
}
