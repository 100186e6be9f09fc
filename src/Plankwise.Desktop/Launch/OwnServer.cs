using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Desktop;

/// <summary>
/// The network of a game that runs its own competition server. The server starts on a worker thread, and requests wait for it.
/// If it can't start they go out all the same: whoever holds the port may well be another competition server.
/// </summary>
public sealed class OwnServer : DelegatingHandler
{
    private readonly Task<CompetitionServer?> starting;

    public OwnServer(string databaseFile, ushort port, ILogSink log)
        : base(new SystemNetwork())
    {
        var options = new ServerOptions
        {
            DatabaseFile = databaseFile,
            Urls = FormattableString.Invariant($"http://{NetworkConfig.LocalHost}:{port}"),
            ReportFault = fault => log.Write(LogLevel.Error, "The competition server failed a request. " + fault),
        };
        starting = Task.Run(() => StartAsync(options, log));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        await starting.WaitAsync(cancellationToken).ConfigureAwait(false);
        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }

    /// <summary>Returns once the port and the database are free.</summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            starting.Result?.DisposeAsync().AsTask().Wait();
        }

        base.Dispose(disposing);
    }

    private static async Task<CompetitionServer?> StartAsync(ServerOptions options, ILogSink log)
    {
        try
        {
            var server = await CompetitionServer.StartAsync(options).ConfigureAwait(false);
            log.Write(LogLevel.Info, $"The competition server listens on {server.Address}");
            return server;
        }
        catch (ServerStartException refusal)
        {
            log.Write(LogLevel.Warning, "The game runs without its own competition server. " + refusal.Message);
            return null;
        }
    }
}
