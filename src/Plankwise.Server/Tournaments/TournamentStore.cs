namespace Quorvane.Plankwise.Server;

/// <summary>Rooms and their entries, from the join to the paid reward.</summary>
internal sealed partial class TournamentStore(CompetitionDatabase database, TimeProvider clock, int roomSeconds)
{
    public IReadOnlyList<RoomKind> Kinds { get; } = RoomKind.ForRoomsOf(roomSeconds);

    public RoomKind? KindOf(int type) => Kinds.FirstOrDefault(kind => kind.Type == type);

    public JoinAnswer Join(long playerId, RoomKind kind) => AfterSettling(now =>
    {
        var roomId = FindOpenRoom(playerId, kind, now) ?? CreateRoom(kind, now);
        var entryId = database.Insert(
            "INSERT INTO entries (room_id, player_id, place) VALUES (?1, ?2, (SELECT count(*) FROM entries WHERE room_id = ?1))",
            roomId, playerId);
        return new JoinAnswer(entryId, ReadEntries("entry.id = ?1", entryId)[0].Room.CreateTime);
    });

    /// <summary>Keeps an entry's first score. One that comes after settlement is shown, but moves no place or prize.</summary>
    /// <returns>The entry's room; null for an unknown entry.</returns>
    public long? UploadScore(long entryId, int score) => AfterSettling<long?>(_ =>
    {
        if (ReadEntries("entry.id = ?1", entryId) is not [var entry])
        {
            return null;
        }

        if (!entry.ScoreUploaded)
        {
            database.Execute("UPDATE entries SET score = ?2 WHERE id = ?1", entryId, score);
            RankIfRunning(entry.Room.Id);
        }

        return entry.Room.Id;
    });

    /// <returns>The diamonds paid: 0 when the entry is unknown, has won nothing or was paid before.</returns>
    public long Claim(long entryId) => PayRewards("id = ?1", entryId);

    /// <returns>The diamonds paid for all of the player's unclaimed rewards.</returns>
    public long ClaimAll(long playerId) => PayRewards("player_id = ?1", playerId);

    private long? FindOpenRoom(long playerId, RoomKind kind, long now) => database.QueryNumber(
        """
        SELECT id FROM rooms
        WHERE settled = 0 AND type = ?1 AND ends_at >= ?2
            AND (SELECT count(*) FROM entries WHERE room_id = rooms.id) < ?3
            AND NOT EXISTS (SELECT 1 FROM entries WHERE room_id = rooms.id AND player_id = ?4)
        ORDER BY ends_at, id LIMIT 1
        """,
        kind.Type, now + kind.Time, kind.PlayerNum, playerId);

    private long CreateRoom(RoomKind kind, long now) =>
        database.Insert("INSERT INTO rooms (type, created_at, ends_at) VALUES (?1, ?2, ?3)", kind.Type, now, now + roomSeconds);

    // Finding and marking are one statement, so two claims can never see the same reward.
    private long PayRewards(string condition, long id) => AfterSettling(_ => database.Query(
        $"UPDATE entries SET claimed = 1 WHERE {condition} AND reward > 0 AND claimed = 0 RETURNING reward",
        row => row.GetInt64(0), id).Sum());
}
