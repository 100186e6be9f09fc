using Microsoft.Extensions.Hosting;

namespace Quorvane.Plankwise.Server;

/// <summary>Replaces the host's console lifetime, which would take Ctrl+C and SIGTERM from the program that owns us.</summary>
internal sealed class OwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
