/*
 * Checks how a WebRequest builds what it sends and judges what comes back, without a real network.
 * Serve puts a handler in the machine's network and relaunches the app, so it must come before the
 * request. Sent returns without stepping a frame, so a result that is checked straight after it
 * was reached at once.
 */
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Quorvane.Plankwise.Tests;

public sealed class WebRequestTests : EngineTest
{
    private const string Url = "http://example.com/path";

    /// <summary>
    /// A 404 is still an answer and keeps its status and text, though it doesn't succeed. The third
    /// body exceeds the limit of 10, so the request fails with status 0 and no text.
    /// </summary>
    [Theory]
    [InlineData(200, "héllo", true, 200, "héllo")]
    [InlineData(404, "gone", false, 404, "gone")]
    [InlineData(200, "far too long an answer", false, 0, "")]
    public void An_answer_is_judged_by_its_status_and_length(int sent, string body, bool succeeded, int status, string text)
    {
        Serve(_ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)sent) { Content = new StringContent(body) }));

        var request = Sent(new WebRequest(HttpMethod.Get, Url) { LongestAnswer = 10 });

        Assert.Equal((true, succeeded, status, text), (request.IsDone, request.Succeeded, request.Status, request.Text));
    }

    [Fact]
    public void Bodies_and_headers_reach_the_server()
    {
        Serve(async request =>
        {
            Note($"{request.Method} {request.Content!.Headers.ContentType} [{await request.Content.ReadAsStringAsync()}]");
            return new HttpResponseMessage();
        });

        // Pairs keep the order they were given in, and are escaped as UTF-8: & becomes %26 and é
        // becomes %C3%A9.
        Sent(new WebRequest(HttpMethod.Post, Url) { Form = [new("b", "1&2"), new("a", "é")] });
        AssertNotes("POST application/x-www-form-urlencoded [b=1%262&a=%C3%A9]");
        Sent(new WebRequest(HttpMethod.Put, Url) { Json = "{}" });
        AssertNotes("PUT application/json [{}]");
        // Content-Type is a header of the content in .NET, so even a GET without a body needs an
        // empty content to carry it.
        Sent(new WebRequest(HttpMethod.Get, Url) { Headers = { ["Content-Type"] = "application/json" } });
        AssertNotes("GET application/json []");
    }

    [Fact]
    public void A_silent_server_times_out_on_the_hosts_clock()
    {
        Serve(_ => new TaskCompletionSource<HttpResponseMessage>().Task);
        var request = Sent(new WebRequest(HttpMethod.Get, Url) { Timeout = TimeSpan.FromSeconds(2) });

        // This makes 121 whole frames, about 1.89 seconds; the 12 frames of the next Pass bring it
        // to about 2.08, past the timeout.
        Pass(1.9f);
        Assert.False(request.IsDone);

        Pass(0.2f);
        Assert.Equal((true, false), (request.IsDone, request.Succeeded));
    }

    /// <summary>
    /// Neither case calls Serve, so even the well-formed address gets no answer.
    /// </summary>
    [Theory]
    [InlineData(Url)]
    [InlineData("no address")]
    public void A_request_that_cannot_go_out_fails_at_once_without_throwing(string url) =>
        Assert.NotNull(Sent(new WebRequest(HttpMethod.Get, url)).Error);

    private static WebRequest Sent(WebRequest request)
    {
        request.Send();
        return request;
    }

    private void Serve(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer)
    {
        Machine.Network = new Server(answer);
        Launch();
    }

    private sealed class Server(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request);
    }
}
