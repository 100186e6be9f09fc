namespace Quorvane.Engine;

/// <summary>Refuses every request before the call returns, so that a headless run replays exactly.</summary>
public sealed class NoNetwork : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
}
