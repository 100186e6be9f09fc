using System.Net.Sockets;
using System.Text;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Desktop;

/// <summary>
/// The network of a game that runs its own competition server. The server takes no port: it listens on a Unix domain socket
/// in a folder of the data folder that only this user can enter, and the requests for the server's address go through that
/// socket. Any other request goes out to the machine's network. The server starts on a worker thread, and requests wait for
/// it; if it can't start, they fail as they do when a server is down, and never go to whoever holds the port.
/// </summary>
public sealed class OwnServer : HttpMessageHandler
{
    public const string DatabaseFile = "competition.db";
    public const string SocketFile = "competition.sock";

    /// <summary>The socket's folder in the data folder, which only this user can enter.</summary>
    public const string SocketFolder = "competition.sock.d";

    /// <summary>Names the private folder of a socket whose data folder's path is too long, so that a kill leaves none.</summary>
    public const string SocketFolderFile = "competition.sock.folder";

    /// <summary>A record that is longer is none that the game wrote, and is not read.</summary>
    private const int LongestRecord = 4096;

    private const string PrivateFolderPrefix = "plankwise-";

    /// <summary>The longest socket path that every system takes, in bytes; macOS's bound is the lowest.</summary>
    public const int LongestSocketPath = 103;

    /// <summary>What SQLite keeps beside a database, under its name and these endings.</summary>
    private static readonly string[] DatabaseJournals = ["-journal", "-wal", "-shm"];

    private readonly ushort port;
    private readonly ILogSink log;
    private readonly HttpMessageInvoker elsewhere = new(new SystemNetwork());
    private readonly Task<Running?> starting;

    /// <param name="folder">The data folder, which keeps the server's database and socket.</param>
    /// <param name="port">The port in the server's address as the game writes it. Nothing listens on it.</param>
    public OwnServer(string folder, ushort port, ILogSink log)
    {
        (this.port, this.log) = (port, log);
        var options = new ServerOptions
        {
            DatabaseFile = Path.Combine(folder, DatabaseFile),
            ReportFault = fault => log.Write(LogLevel.Error, "The competition server failed a request. " + fault),
        };
        starting = Task.Run(() => StartAsync(options, folder, log));
    }

    /// <summary>The socket that the server listens on; null until it listens, or when it could not start.</summary>
    public string? Socket => starting.IsCompletedSuccessfully ? starting.Result?.Socket : null;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { Scheme: "http", Host: NetworkConfig.LocalHost } address && address.Port == port
            ? Task.Run(() => SendToServerAsync(request, cancellationToken), cancellationToken)
            : elsewhere.SendAsync(request, cancellationToken);

    /// <summary>Returns once the socket and the database are free. A failure is logged, and the quit goes on.</summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            try
            {
                starting.Result?.Dispose();
            }
            catch (Exception failure)
            {
                log.Write(LogLevel.Error, "The competition server did not close cleanly. " + failure.GetBaseException().Message);
            }

            elsewhere.Dispose();
        }

        base.Dispose(disposing);
    }

    private static async Task<Running?> StartAsync(ServerOptions options, string folder, ILogSink log)
    {
        var (own, record) = (Path.Combine(folder, SocketFolder), Path.Combine(folder, SocketFolderFile));
        string? made = null, madeRecord = null;
        try
        {
            RemoveLeftFolder(record, log);

            // A socket's path has a small bound. Past it, the socket's folder goes in the temporary files, made as private.
            if (Fits(Path.Combine(own, SocketFile)))
            {
                made = MakePrivateFolder(own);
            }
            else
            {
                (made, madeRecord) = (Directory.CreateTempSubdirectory(PrivateFolderPrefix).FullName, record);
                Record(made, record, log);
                log.Write(LogLevel.Info, $"The data folder's path is too long for a socket, so the server's folder is {made}");
            }

            var socket = Path.Combine(made, SocketFile);
            if (!Fits(socket))
            {
                throw new IOException($"The path of its socket {socket} is longer than {LongestSocketPath} bytes.");
            }

            // One left by a copy that was killed, or anything else at its name: the data folder's lock says that no other copy
            // is using it, and the folder is this user's alone.
            var disk = new DiskFileSystem { Noticed = notice => log.Write(LogLevel.Warning, notice) };
            disk.Delete(socket);
            PrepareDatabase(disk, options.DatabaseFile, log);
            var server = await StartOnSoundDatabaseAsync(options with { SocketFile = socket }, log).ConfigureAwait(false);
            log.Write(LogLevel.Info, $"The competition server listens on {socket}");
            return new Running(server, made, madeRecord);
        }
        catch (Exception refusal) when (refusal is ServerStartException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, "The game runs without its own competition server. " + refusal.Message);
            Running.Remove(made, madeRecord);
            return null;
        }
    }

    /// <summary>
    /// A damaged database would fail every tournament request at every launch: it is set aside with its journals, as other
    /// damaged files are, and the server starts on a new one.
    /// </summary>
    private static async Task<CompetitionServer> StartOnSoundDatabaseAsync(ServerOptions options, ILogSink log)
    {
        try
        {
            return await CompetitionServer.StartAsync(options).ConfigureAwait(false);
        }
        catch (DamagedDatabaseException damage)
        {
            var disk = new DiskFileSystem { Noticed = notice => log.Write(LogLevel.Warning, notice) };
            var database = options.DatabaseFile;
            var aside = disk.SetAside(database);
            foreach (var journal in DatabaseJournals.Where(journal => disk.Exists(database + journal)))
            {
                disk.Move(database + journal, aside + journal);
            }

            log.Write(LogLevel.Warning, $"{damage.Message} It is kept as {aside}, and a new one is made.");
            PrepareDatabase(disk, database, log);
            return await CompetitionServer.StartAsync(options).ConfigureAwait(false);
        }
    }

    /// <summary>
    /// The database is opened by name, by a library that would follow a link or wait on a pipe: what stands at its name is
    /// looked at first. Anything but a plain file is set aside, as it may be what the player's rooms were kept in.
    /// </summary>
    private static void PrepareDatabase(DiskFileSystem disk, string database, ILogSink log)
    {
        try
        {
            disk.PrepareDatabase(database, DatabaseJournals);
        }
        catch (NotAPlainFileException refusal)
        {
            log.Write(LogLevel.Warning, $"{refusal.Message} It is kept as {disk.SetAside(database)}, and a new one is made.");
            disk.PrepareDatabase(database, DatabaseJournals);
        }
    }

    /// <summary>
    /// Makes the socket's folder, which nobody else can enter from the moment that it exists, so that the socket is private
    /// from its start: a change of mode would come after others had connected, and the umask is the whole process's. One that
    /// a killed copy left is made anew; any other that is not this user's alone is refused, and kept as it is.
    /// </summary>
    private static string MakePrivateFolder(string folder)
    {
        if (IsLeftOver(folder))
        {
            RemoveFolder(folder);
        }

        // Made for its owner alone: the umask can only take bits away from the mode that the folder is made with.
        DiskFileSystem.CreateFolder(folder);
        return FileEntry.Of(folder) is { Kind: FileKind.Folder, IsPrivate: true }
            ? folder
            : throw new IOException($"The socket's folder {folder} is not one that only this user can open.");
    }

    /// <summary>
    /// Removes the private folder of a copy that was killed, as its record names it. Only a folder of the game's own, in the
    /// temporary files, that is left over is removed: a data folder copied while the game ran brings the record of a copy
    /// that still runs. The record goes too, whatever it is.
    /// </summary>
    private static void RemoveLeftFolder(string record, ILogSink log)
    {
        Tidy(() =>
        {
            if (ReadRecord(record, log) is { } named && InTemporaryFiles(named) is { } left && IsLeftOver(left))
            {
                RemoveFolder(left);
                log.Write(LogLevel.Info, $"Removed the socket's folder {left}, which a killed copy left");
            }
        });
        Tidy(() => new DiskFileSystem().Delete(record));

        void Tidy(Action step)
        {
            try
            {
                step();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                log.Write(LogLevel.Warning, "Could not tidy the socket's folder that a killed copy left. " + error.Message);
            }
        }
    }

    /// <summary>
    /// Reads the record only when it is a plain file of a few bytes: a pipe would wait for a writer, a link can lead to a
    /// device that never ends, and a huge file would fill the memory. The file is opened first, and then looked at, so that
    /// nothing swapped in between the look and the open is read.
    /// </summary>
    private static string? ReadRecord(string record, ILogSink log)
    {
        var disk = new DiskFileSystem();
        if (!disk.Exists(record))
        {
            return null;
        }

        try
        {
            var text = disk.ReadStart(record, LongestRecord + 1);
            if (text.Length <= LongestRecord)
            {
                return Encoding.UTF8.GetString(text).Trim();
            }
        }
        catch (NotAPlainFileException)
        {
            // Said below, as for a record that is too long.
        }

        log.Write(LogLevel.Warning, $"{record} is not a plain file of {LongestRecord} bytes at most, so it goes unread.");
        return null;
    }

    /// <summary>The folder, whole, when it is one that this game makes in the temporary files.</summary>
    private static string? InTemporaryFiles(string folder)
    {
        if (folder.Contains('\0') || !Path.IsPathFullyQualified(folder))
        {
            return null;
        }

        var (whole, temporary) = (Path.GetFullPath(folder), Path.GetFullPath(Path.GetTempPath()));
        return Path.GetDirectoryName(whole) == Path.TrimEndingDirectorySeparator(temporary)
            && Path.GetFileName(whole).StartsWith(PrivateFolderPrefix, StringComparison.Ordinal)
            ? whole
            : null;
    }

    /// <summary>
    /// A socket's folder that a killed copy left: this user's, no link, with nothing in it but a socket that nobody listens
    /// on, or nothing at all when the kill came before the socket.
    /// </summary>
    private static bool IsLeftOver(string folder) =>
        FileEntry.Of(folder) is { Kind: FileKind.Folder, IsOwn: true }
        && Directory.EnumerateFileSystemEntries(folder).All(
            entry => Path.GetFileName(entry) == SocketFile && FileEntry.Of(entry) is { Kind: FileKind.Socket })
        && !IsListenedOn(Path.Combine(folder, SocketFile));

    private static void RemoveFolder(string folder)
    {
        File.Delete(Path.Combine(folder, SocketFile));
        Directory.Delete(folder);
    }

    private static bool IsListenedOn(string socket)
    {
        using var probe = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            probe.Connect(new UnixDomainSocketEndPoint(socket));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Without the record, a kill would leave the folder behind; the server does without it.</summary>
    private static void Record(string privateFolder, string record, ILogSink log)
    {
        try
        {
            new DiskFileSystem().Write(record, Encoding.UTF8.GetBytes(privateFolder));
        }
        catch (IOException error)
        {
            log.Write(LogLevel.Warning, $"Could not note the socket's folder in {record}. {error.Message}");
        }
    }

    private static bool Fits(string socket) => Encoding.UTF8.GetByteCount(socket) <= LongestSocketPath;

    private async Task<HttpResponseMessage> SendToServerAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var running = await starting.WaitAsync(cancellationToken).ConfigureAwait(false)
            ?? throw new HttpRequestException("The game's own competition server is not running.");
        return await running.Client.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }

    /// <param name="folder">The socket's folder, which the game made.</param>
    /// <param name="record">Its record, when it is in the temporary files.</param>
    private sealed class Running(CompetitionServer server, string folder, string? record) : IDisposable
    {
        public string Socket { get; } = Path.Combine(folder, SocketFile);

        /// <summary>Speaks HTTP through the socket, whatever the host and port of the address.</summary>
        public HttpMessageInvoker Client { get; } = ThroughSocket(new(Path.Combine(folder, SocketFile)));

        public static void Remove(string? folder, string? record)
        {
            try
            {
                if (folder != null)
                {
                    RemoveFolder(folder);
                }

                if (record != null)
                {
                    new DiskFileSystem().Delete(record);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left for the next launch, which makes the socket's folder anew and removes the one that the record names.
            }
        }

        public void Dispose()
        {
            Client.Dispose();
            server.DisposeAsync().AsTask().Wait();
            Remove(folder, record);
        }

        private static HttpMessageInvoker ThroughSocket(UnixDomainSocketEndPoint endPoint) => new(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (_, cancellationToken) =>
            {
                var connection = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                try
                {
                    await connection.ConnectAsync(endPoint, cancellationToken).ConfigureAwait(false);
                    return new NetworkStream(connection, ownsSocket: true);
                }
                catch
                {
                    connection.Dispose();
                    throw;
                }
            },
        });
    }
}
