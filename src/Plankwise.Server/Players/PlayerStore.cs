using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

/// <summary>The registered players and the leaderboards over them.</summary>
public sealed class PlayerStore(CompetitionDatabase database)
{
    public const int LeaderboardLength = 100;

    /// <returns>The record under its new id.</returns>
    public PlayerRecord Register(PlayerRecord player) => player with
    {
        Id = database.Insert(
            "INSERT INTO players (head_id, name, level, score, diamond, country) VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            player.HeadId, player.Name, player.Level, player.Score, player.Diamond, player.Country),
    };

    /// <summary>Replaces a record. A player we do not know, as after a change of database, is registered anew.</summary>
    public PlayerRecord Update(PlayerRecord player)
    {
        var changed = database.Execute(
            "UPDATE players SET head_id = ?1, name = ?2, level = ?3, score = ?4, diamond = ?5, country = ?6 WHERE id = ?7",
            player.HeadId, player.Name, player.Level, player.Score, player.Diamond, player.Country, player.Id);
        return changed > 0 ? player : Register(player);
    }

    public bool Exists(long id) => database.QueryNumber("SELECT id FROM players WHERE id = ?1", id) != null;

    /// <summary>The best players, of <paramref name="country"/> on a local board. Ties go to the earlier registration.</summary>
    public List<PlayerRecord> Top(Leaderboard board, string country)
    {
        // Each order is that of an index, so the cost does not grow with the number of players.
        var selection = board switch
        {
            Leaderboard.LevelWorld => "ORDER BY level DESC",
            Leaderboard.ClassicWorld => "ORDER BY score DESC",
            Leaderboard.DiamondWorld => "ORDER BY diamond DESC",
            Leaderboard.LevelLocal => "WHERE country = ?2 ORDER BY level DESC",
            Leaderboard.ClassicLocal => "WHERE country = ?2 ORDER BY score DESC",
            Leaderboard.DiamondLocal => "WHERE country = ?2 ORDER BY diamond DESC",
            _ => throw new ArgumentOutOfRangeException(nameof(board)),
        };
        return database.Query(
            $"SELECT id, head_id, name, level, score, diamond, country FROM players {selection}, id LIMIT ?1",
            ReadPlayer, LeaderboardLength, country);
    }

    private static PlayerRecord ReadPlayer(SqliteDataReader row) => new(
        Id: row.GetInt64(0),
        HeadId: row.GetInt32(1),
        Name: row.GetString(2),
        Level: row.GetInt32(3),
        Score: row.GetInt32(4),
        Diamond: row.GetInt32(5),
        Country: row.GetString(6));
}
