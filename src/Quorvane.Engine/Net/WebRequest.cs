using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// One HTTP exchange, which neither blocks nor throws: a routine does <c>yield return request.Send();</c> and then looks at
/// the outcome. A request that nobody waits for any more still runs to its end.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url)
{
    private static readonly Outcome TimedOut = new(Error: "The request timed out.");

    private Task<Outcome>? exchange;
    private CancellationToken deadline;
    private Outcome? outcome;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Fields to send as a URL-encoded form, in their order.</summary>
    public IEnumerable<KeyValuePair<string, string>>? Form { get; init; }

    /// <summary>A JSON document to send as the body.</summary>
    public string? Json { get; init; }

    /// <summary>For the whole exchange, on the host's clock.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Bytes; a longer answer is a failure.</summary>
    public int LongestAnswer { get; init; } = 4 << 20;

    public bool IsDone => Result != null;

    /// <summary>An answer came whole, with a status that is no HTTP error.</summary>
    public bool Succeeded => Result is { Error: null };

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status => Result?.Status ?? 0;

    /// <summary>Why the request failed, if it did.</summary>
    public string? Error => Result?.Error;

    /// <summary>The answer's body, read as UTF-8.</summary>
    public string Text => Result?.Text ?? "";

    private Outcome? Result =>
        outcome ??= exchange is { IsCompleted: true } ? exchange.Result : deadline.IsCancellationRequested ? TimedOut : null;

    /// <summary>Sends the request, unless it has been sent already.</summary>
    /// <returns>The wait that ends when the request is done.</returns>
    public Wait Send()
    {
        exchange ??= ExchangeAsync(App.Current.Host);
        return Wait.Until(() => IsDone);
    }

    private async Task<Outcome> ExchangeAsync(Host host)
    {
        try
        {
            using var timer = new CancellationTokenSource(Timeout, host.Clock);
            deadline = timer.Token;
            using var network = new HttpMessageInvoker(host.Network, disposeHandler: false);
            using var request = Compose();
            using var answer = await network.SendAsync(request, deadline).ConfigureAwait(false);
            await answer.Content.LoadIntoBufferAsync(LongestAnswer, deadline).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync(deadline).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            var error = status >= 400 ? FormattableString.Invariant($"HTTP {status} {answer.ReasonPhrase}") : null;
            return new Outcome(status, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), error);
        }
        catch (Exception error)
        {
            // A bad address, a refused connection and a broken answer all come as different types.
            return deadline.IsCancellationRequested ? TimedOut : new Outcome(Error: error.Message);
        }
    }

    private HttpRequestMessage Compose()
    {
        var request = new HttpRequestMessage(method, new Uri(url, UriKind.Absolute))
        {
            Content = Form != null ? new FormUrlEncodedContent(Form)
                : Json != null ? new StringContent(Json) { Headers = { ContentType = new("application/json") } }
                : null,
        };
        foreach (var (name, value) in Headers)
        {
            // A header that describes the body can only be carried by one, if need be an empty one.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                request.Content ??= new ByteArrayContent([]);
                request.Content.Headers.Remove(name);
                request.Content.Headers.Add(name, value);
            }
            else
            {
                request.Headers.Add(name, value);
            }
        }

        return request;
    }

    private sealed record Outcome(int Status = 0, string Text = "", string? Error = null);
}
