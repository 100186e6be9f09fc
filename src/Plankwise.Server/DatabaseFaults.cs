using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

/// <summary>What a failure of the database means, by SQLite's result code. It is never the fault of the request.</summary>
internal static class DatabaseFaults
{
    // SQLite's result codes, which their extended ones (a failed write, a missing index entry) share.
    public const int Busy = 5;
    public const int Locked = 6;
    public const int IOError = 10;
    public const int Corrupt = 11;
    public const int DiskFull = 13;
    public const int NotADatabase = 26;

    /// <summary>Pages or a header that SQLite can't make sense of: the file stays so until someone mends it.</summary>
    public static bool IsDamage(SqliteException fault) => fault.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>Damage that the server finds itself, told as SQLite's own: in pages, or in rows that it never writes.</summary>
    public static SqliteException Damage(string finding) => new($"it is damaged: {finding}.", Corrupt);

    /// <summary>The database takes no change for now, as another program holds it or the disk refuses, but can be read.</summary>
    public static bool LeavesReads(SqliteException fault) => fault.SqliteErrorCode is Busy or Locked or IOError or DiskFull;

    /// <summary>The reason that a refused request is given. It names no file, as the request comes from outside.</summary>
    public static string Reason(SqliteException fault) => fault.SqliteErrorCode switch
    {
        Busy or Locked => "The server's database is in use by another program.",
        Corrupt or NotADatabase => "The server's database is damaged.",
        IOError or DiskFull => "The server's disk is full or failing.",
        _ => "The server can't use its database.",
    };

    /// <summary>One line for the server's own report of faults.</summary>
    public static string Report(SqliteException fault) => $"{Reason(fault)} Requests that need it get 503: {fault.Message}";
}
