namespace Quorvane.Plankwise.Server;

/// <summary>Where a <see cref="CompetitionServer"/> listens, what it keeps its data in and how its time runs.</summary>
public sealed record ServerOptions
{
    /// <summary>The SQLite file. It and its folder are made when missing; anything but a plain file there is refused.</summary>
    public required string DatabaseFile { get; init; }

    /// <summary>
    /// Addresses separated by semicolons; port 0 takes any free port. Loopback by default, as the protocol has no login. Each
    /// host is an IP address, localhost, or * or + for every interface: the start refuses any other name.
    /// </summary>
    public string Urls { get; init; } = "http://127.0.0.1:8000";

    /// <summary>
    /// A Unix domain socket to listen on in place of <see cref="Urls"/>: only those who may open the file reach the server.
    /// It must not exist yet, and its path must fit the system's bound, which is 103 bytes on some.
    /// </summary>
    public string? SocketFile { get; init; }

    /// <summary>From a room's creation to its settlement. The game counts on 15 minutes; other values are for trials.</summary>
    public int RoomSeconds { get; init; } = 900;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Caps the database at this many pages of 4 KB, so that a trial can run out of room without a full disk.</summary>
    public int? PageLimit { get; init; }

    /// <summary>
    /// Told, on a worker thread, of a request that failed on our side. A refusal of the database (a full disk, a file that
    /// another program holds, damage) is told once, and again only once a change has been kept since. Nothing else is logged.
    /// </summary>
    public Action<Exception>? ReportFault { get; init; }
}
