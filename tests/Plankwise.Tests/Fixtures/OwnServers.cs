using System.Net.Sockets;
using System.Runtime.InteropServices;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

/// <summary>Launches and quits the game's own server on a data folder, and makes what the system leaves around it.</summary>
internal static class OwnServers
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>A user that the tests are not run as.</summary>
    private const uint Stranger = 65534;

    private const ushort Port = 8000;

    /// <summary>
    /// A launch that asks its server once, and the quit after it. A launch that waits for ever, or a quit that never ends,
    /// fails within a bound.
    /// </summary>
    /// <param name="whileRunning">Given the socket, before the quit.</param>
    /// <returns>The socket that the server listened on, or null when it could not start.</returns>
    public static async Task<string?> LaunchAndQuit(string data, RecordingLog log, Action<string>? whileRunning = null)
    {
        var run = Task.Run(async () =>
        {
            using var game = new OwnServer(data, Port, log);
            using var client = new HttpClient(game, disposeHandler: false) { Timeout = TimeSpan.FromSeconds(60) };
            try
            {
                await client.GetStringAsync(
                    $"http://127.0.0.1:{Port}/plankwise/api/v1/ranks/players/1/DE", TestContext.Current.CancellationToken);
            }
            catch (HttpRequestException) when (game.Socket == null)
            {
                // As when a server is down.
            }

            if (game.Socket != null)
            {
                whileRunning?.Invoke(game.Socket);
            }

            return game.Socket;
        });
        return await run.WaitAsync(TimeSpan.FromSeconds(90), TestContext.Current.CancellationToken);
    }

    /// <summary>A socket that nobody listens on, as a killed copy leaves it.</summary>
    public static string DeadSocket(string folder)
    {
        // A closed socket removes the file that it was bound to, by that name.
        var (path, bound) = (Path.Combine(folder, OwnServer.SocketFile), Path.Combine(folder, "bound"));
        using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            socket.Bind(new UnixDomainSocketEndPoint(bound));
            File.Move(bound, path);
        }

        Assert.Equal(FileKind.Socket, FileEntry.Of(path)?.Kind);
        return path;
    }

    public static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, 0b110_100_100));

    public static void GiveAway(string path) => Assert.Equal(0, chown(path, Stranger, Stranger));

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}
