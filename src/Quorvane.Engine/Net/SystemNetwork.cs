namespace Quorvane.Engine;

/// <summary>The machine's network. It is set up by the first request, on a worker thread, so no frame pays for it.</summary>
public sealed class SystemNetwork : HttpMessageHandler
{
    /// <summary>Connections are renewed this often, in case the server has moved.</summary>
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    private readonly Lazy<HttpMessageInvoker> outward = Sockets(useProxy: true);

    /// <summary>A proxy named in the environment would be asked even for this machine's own addresses.</summary>
    private readonly Lazy<HttpMessageInvoker> loopback = Sockets(useProxy: false);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sockets = request.RequestUri is { IsLoopback: true } ? loopback : outward;
        return Task.Run(() => sockets.Value.SendAsync(request, cancellationToken), cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        foreach (var sockets in new[] { outward, loopback }.Where(sockets => disposing && sockets.IsValueCreated))
        {
            sockets.Value.Dispose();
        }

        base.Dispose(disposing);
    }

    private static Lazy<HttpMessageInvoker> Sockets(bool useProxy) => new(() =>
        new HttpMessageInvoker(new SocketsHttpHandler { PooledConnectionLifetime = ConnectionLifetime, UseProxy = useProxy }));
}
