using System.Net;

namespace Quorvane.Plankwise.Tools;

/// <summary>A network that answers at once with set texts, and refuses the requests that it has none for.</summary>
public sealed class CannedServer : HttpMessageHandler
{
    /// <summary>Bodies by how the path below "/plankwise/" begins; the longest match counts. Null is never to answer.</summary>
    public Dictionary<string, string?> Answers { get; } = [];

    /// <summary>Each request so far: its method, its path below "/plankwise/" and its body, with spaces between.</summary>
    public List<string> Requests { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath["/plankwise/".Length..];
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        Requests.Add($"{request.Method} {path} {body}".TrimEnd());

        var match = Answers.Keys.Where(start => path.StartsWith(start, StringComparison.Ordinal)).MaxBy(start => start.Length)
            ?? throw new HttpRequestException("Connection refused.");
        if (Answers[match] == null)
        {
            await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
        }

        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Answers[match]!) };
    }
}
