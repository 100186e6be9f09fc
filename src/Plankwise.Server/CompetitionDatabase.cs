using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

/// <summary>The server's SQLite file, used by one request at a time. Statements name their values ?1, ?2 and so on.</summary>
public sealed class CompetitionDatabase : IDisposable
{
    // A commit reaches the disk before it returns, so whatever has been answered survives a kill or a power cut.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        BEGIN;

        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            head_id INTEGER NOT NULL,
            name TEXT NOT NULL,
            level INTEGER NOT NULL,
            score INTEGER NOT NULL,
            diamond INTEGER NOT NULL,
            country TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS world_by_level ON players (level DESC);
        CREATE INDEX IF NOT EXISTS world_by_score ON players (score DESC);
        CREATE INDEX IF NOT EXISTS world_by_diamond ON players (diamond DESC);
        CREATE INDEX IF NOT EXISTS country_by_level ON players (country, level DESC);
        CREATE INDEX IF NOT EXISTS country_by_score ON players (country, score DESC);
        CREATE INDEX IF NOT EXISTS country_by_diamond ON players (country, diamond DESC);

        -- Times are seconds since 1970, UTC.
        CREATE TABLE IF NOT EXISTS rooms (
            id INTEGER PRIMARY KEY,
            type INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            ends_at INTEGER NOT NULL,
            settled INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS running_rooms ON rooms (ends_at) WHERE settled = 0;

        -- The score is null until it is uploaded. Places count from 0.
        CREATE TABLE IF NOT EXISTS entries (
            id INTEGER PRIMARY KEY,
            room_id INTEGER NOT NULL REFERENCES rooms,
            player_id INTEGER NOT NULL REFERENCES players,
            place INTEGER NOT NULL,
            score INTEGER,
            reward INTEGER NOT NULL DEFAULT 0,
            claimed INTEGER NOT NULL DEFAULT 0,
            UNIQUE (room_id, player_id));
        CREATE INDEX IF NOT EXISTS entries_by_player ON entries (player_id);

        COMMIT;
        """;

    // SQLite's result codes, which its extended ones such as a failed write or a failed sync share.
    private const int IOError = 10;
    private const int DiskFull = 13;

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    /// <param name="pageLimit">A cap on the file's pages, for trials of a full disk.</param>
    public CompetitionDatabase(string file, int? pageLimit = null)
    {
        var path = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (pageLimit is { } pages)
            {
                // A pragma takes no parameters.
                Execute(FormattableString.Invariant($"PRAGMA max_page_count = {pages}"));
            }

            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The disk refused a read or a write, or has no room left.</summary>
    internal static bool IsStorageFault(SqliteException error) => error.SqliteErrorCode is IOError or DiskFull;

    /// <summary>Runs the statements of <paramref name="work"/> with no others between them, and keeps all or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    /// <returns>The number of rows changed.</returns>
    internal int Execute(string sql, params ReadOnlySpan<object> values)
    {
        lock (turn)
        {
            // Unlike ExecuteNonQuery, stepping through every statement also raises the failure of one that follows a
            // statement with rows, as the schema's statements follow its first pragma.
            using var command = Bind(sql, values);
            using var reader = command.ExecuteReader();
            while (reader.NextResult())
            {
            }

            return reader.RecordsAffected;
        }
    }

    internal List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        lock (turn)
        {
            using var command = Bind(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(read(reader));
            }

            return rows;
        }
    }

    /// <returns>The first column of the first row; null when there is no row.</returns>
    internal long? QueryNumber(string sql, params ReadOnlySpan<object> values) =>
        Query(sql, row => row.GetInt64(0), values) is [var first, ..] ? first : null;

    /// <returns>The id of the new row.</returns>
    internal long Insert(string sql, params ReadOnlySpan<object> values) =>
        Query(sql + " RETURNING id", row => row.GetInt64(0), values)[0];

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return command;
    }
}
