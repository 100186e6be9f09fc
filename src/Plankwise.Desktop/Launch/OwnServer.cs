using System.Net.Sockets;
using System.Text;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Desktop;

/// <summary>
/// The network of a game that runs its own competition server. The server takes no port: it listens on a Unix domain socket
/// in the data folder, which only this game holds, and the requests for the server's address go through that socket. Any
/// other request goes out to the machine's network. The server starts on a worker thread, and requests wait for it; if it
/// can't start, they fail as they do when a server is down, and never go to whoever holds the port.
/// </summary>
public sealed class OwnServer : HttpMessageHandler
{
    public const string DatabaseFile = "competition.db";
    public const string SocketFile = "competition.sock";

    /// <summary>Names the private folder of a socket whose data folder's path is too long, so that a kill leaves none.</summary>
    public const string SocketFolderFile = "competition.sock.folder";

    private const string PrivateFolderPrefix = "plankwise-";

    /// <summary>The longest socket path that every system takes, in bytes; macOS's bound is the lowest.</summary>
    public const int LongestSocketPath = 103;

    private readonly ushort port;
    private readonly HttpMessageInvoker elsewhere = new(new SystemNetwork());
    private readonly Task<Running?> starting;

    /// <param name="folder">The data folder, which keeps the server's database and socket.</param>
    /// <param name="port">The port in the server's address as the game writes it. Nothing listens on it.</param>
    public OwnServer(string folder, ushort port, ILogSink log)
    {
        this.port = port;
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

    /// <summary>Returns once the socket and the database are free.</summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            starting.Result?.Dispose();
            elsewhere.Dispose();
        }

        base.Dispose(disposing);
    }

    private static async Task<Running?> StartAsync(ServerOptions options, string folder, ILogSink log)
    {
        var (socket, record) = (Path.Combine(folder, SocketFile), Path.Combine(folder, SocketFolderFile));
        string? privateFolder = null;
        try
        {
            RemoveLeftFolder(record, log);

            // A socket's path has a small bound. Past it, the socket goes in a folder that only this user can enter.
            if (!Fits(socket))
            {
                privateFolder = Directory.CreateTempSubdirectory(PrivateFolderPrefix).FullName;
                socket = Path.Combine(privateFolder, SocketFile);
                Record(privateFolder, record, log);
                log.Write(LogLevel.Info, $"The data folder's path is too long for a socket, so the server's is {socket}");
            }

            if (!Fits(socket))
            {
                throw new IOException($"The path of its socket {socket} is longer than {LongestSocketPath} bytes.");
            }

            // One left by a copy that was killed. The data folder's lock says that no other copy is using it.
            File.Delete(socket);
            var server = await CompetitionServer.StartAsync(options with { SocketFile = socket }).ConfigureAwait(false);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(socket, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            log.Write(LogLevel.Info, $"The competition server listens on {socket}");
            return new Running(server, socket, privateFolder, record);
        }
        catch (Exception refusal) when (refusal is ServerStartException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, "The game runs without its own competition server. " + refusal.Message);
            Running.Remove(socket, privateFolder, record);
            return null;
        }
    }

    /// <summary>
    /// Removes the private folder of a copy that was killed, as its record names it. Only a folder of the game's own, in the
    /// temporary files, with nothing in it but a socket that nobody listens on, is removed: a data folder copied while the
    /// game ran brings the record of a copy that still runs.
    /// </summary>
    private static void RemoveLeftFolder(string record, ILogSink log)
    {
        try
        {
            if (File.Exists(record) && File.ReadAllText(record).Trim() is var left && IsLeftOver(left))
            {
                File.Delete(Path.Combine(left, SocketFile));
                Directory.Delete(left);
                log.Write(LogLevel.Info, $"Removed the socket's folder {left}, which a killed copy left");
            }

            File.Delete(record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Write(LogLevel.Warning, "Could not tidy the socket's folder that a killed copy left. " + error.Message);
        }
    }

    private static bool IsLeftOver(string folder)
    {
        var temporary = Path.TrimEndingDirectorySeparator(Path.GetTempPath());
        return Path.IsPathFullyQualified(folder)
            && Path.GetDirectoryName(folder) == temporary
            && Path.GetFileName(folder).StartsWith(PrivateFolderPrefix, StringComparison.Ordinal)
            && new DirectoryInfo(folder) is { Exists: true, LinkTarget: null } found
            && found.EnumerateFileSystemInfos().All(entry => entry.Name == SocketFile && entry is FileInfo)
            && !IsListenedOn(Path.Combine(folder, SocketFile));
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
            File.WriteAllText(record, privateFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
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

    private sealed class Running(CompetitionServer server, string socket, string? privateFolder, string record) : IDisposable
    {
        public string Socket => socket;

        /// <summary>Speaks HTTP through the socket, whatever the host and port of the address.</summary>
        public HttpMessageInvoker Client { get; } = ThroughSocket(new UnixDomainSocketEndPoint(socket));

        public static void Remove(string socket, string? privateFolder, string record)
        {
            try
            {
                File.Delete(socket);
                if (privateFolder != null)
                {
                    Directory.Delete(privateFolder, recursive: true);
                    File.Delete(record);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left for the next launch, which replaces the socket and removes the folder that the record names.
            }
        }

        public void Dispose()
        {
            Client.Dispose();
            server.DisposeAsync().AsTask().Wait();
            Remove(socket, privateFolder, record);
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
