namespace Quorvane.Engine;

/// <summary>The machine's network. It is set up by the first request, on a worker thread, so no frame pays for it.</summary>
public sealed class SystemNetwork : HttpMessageHandler
{
    /// <summary>Connections are renewed this often, in case the server has moved.</summary>
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    private readonly Lazy<HttpMessageInvoker> sockets =
        new(() => new HttpMessageInvoker(new SocketsHttpHandler { PooledConnectionLifetime = ConnectionLifetime }));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => sockets.Value.SendAsync(request, cancellationToken), cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing && sockets.IsValueCreated)
        {
            sockets.Value.Dispose();
        }

        base.Dispose(disposing);
    }
}
