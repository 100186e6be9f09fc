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

    // Seconds that a statement waits for another program that holds the file, before it gives up. The game gives up on
    // a request after 5, and the requests behind it wait their turn.
    private const int PatienceSeconds = 2;

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;
    private long changesKept;

    /// <param name="pageLimit">A cap on the file's pages, for trials of a full disk.</param>
    /// <exception cref="IOException">Something other than a plain file stands at the path.</exception>
    /// <exception cref="SqliteException">
    /// The file can't be used; <see cref="DatabaseFaults.IsDamage"/> when it is damaged.
    /// </exception>
    public CompetitionDatabase(string file, int? pageLimit = null)
    {
        var path = Path.GetFullPath(file);
        if (PlainFiles.OtherThanAFile(path) is { } other)
        {
            throw new IOException($"it is {other}, not a plain file.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = PatienceSeconds };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            if (pageLimit is { } pages)
            {
                // A pragma takes no parameters.
                Execute(FormattableString.Invariant($"PRAGMA max_page_count = {pages}"));
            }

            RefuseDamage();
            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Grows with every change that reached the disk, so that a fault can be told apart from the next one.</summary>
    internal long ChangesKept => Interlocked.Read(ref changesKept);

    /// <summary>Runs the statements of <paramref name="work"/> with no others between them, and keeps all or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            Interlocked.Increment(ref changesKept);
            return result;
        }
    }

    /// <summary>Runs reads with no change between them, and waits for no writer: another program may hold the file.</summary>
    internal T InSnapshot<T>(Func<T> read)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction(deferred: true);
            return read();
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

            Interlocked.Increment(ref changesKept);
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
    internal long Insert(string sql, params ReadOnlySpan<object> values)
    {
        var id = Query(sql + " RETURNING id", row => row.GetInt64(0), values)[0];
        Interlocked.Increment(ref changesKept);
        return id;
    }

    // A damaged page fails every request that meets it for as long as the file is used. The quick check reads each page
    // once, but does not hold the indexes against their tables: what it misses is met, and refused, while running.
    private void RefuseDamage()
    {
        if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"] and [var first, ..])
        {
            // The first line of the finding names the database, "main".
            throw DatabaseFaults.Damage(first.Split('\n')[^1]);
        }
    }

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
