namespace Quorvane.Plankwise.Tools;

/// <summary>Real HTTP whose answer is in before the call returns, so that a fast game clock can't time it out.</summary>
public sealed class LockstepNetwork() : DelegatingHandler(new SystemNetwork())
{
    /// <summary>Requests whose path holds this reach the server, but their answers never come back.</summary>
    public string? LosesAnswersTo { get; set; }

    public bool IsDown { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (IsDown)
        {
            throw new HttpRequestException("Connection refused.");
        }

        var answer = base.SendAsync(request, cancellationToken).Result;
        answer.Content.LoadIntoBufferAsync(cancellationToken).Wait(cancellationToken);
        if (LosesAnswersTo != null && request.RequestUri!.AbsolutePath.Contains(LosesAnswersTo, StringComparison.Ordinal))
        {
            await Task.Delay(Timeout.Infinite, cancellationToken).ConfigureAwait(false);
        }

        return answer;
    }
}
