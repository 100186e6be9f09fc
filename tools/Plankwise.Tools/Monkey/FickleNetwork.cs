/*
 * Stands between the game's HTTP client and a competition server that it starts on this machine.
 * SendAsync rolls a fate and a delay for each request, then passes it on, answers in the server's
 * place or throws. The handler owns the server and the temporary folder with its database, and
 * Dispose removes both.
 */
using System.Net;
using Quorvane.Plankwise.Server;

namespace Quorvane.Plankwise.Tools;

/// <summary>
/// A real competition server of its own, behind a line that is slow and now and then fails. Both run on the game's clock and
/// on seeded chance, so a run replays exactly.
/// </summary>
public sealed class FickleNetwork : DelegatingHandler
{
    private const int RequestsPerFailure = 8;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("plankwise-monkey-");
    private readonly CompetitionServer server;
    private readonly TimeProvider clock;
    private readonly Dice dice;

    public FickleNetwork(TimeProvider clock, Dice dice, ILogSink log)
        : base(new LockstepNetwork())
    {
        (this.clock, this.dice) = (clock, dice);
        // Port 0 lets the system choose a free port, so that several monkeys can run side by side;
        // Port tells which it was. The constructor blocks until the server is up.
        server = CompetitionServer.StartAsync(new ServerOptions
        {
            DatabaseFile = Path.Combine(folder.FullName, "competition.db"),
            Urls = $"http://{NetworkConfig.LocalHost}:0",
            Clock = clock,
            ReportFault = fault => log.Write(LogLevel.Error, "The server failed a request. " + fault),
        }).Result;
    }

    private enum Fate
    {
        Answered,
        Refused,
        ServerError,
        AnswerLost,
        AnswerGarbled,
    }

    public ushort Port => (ushort)server.Address.Port;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var fate = dice.OneIn(RequestsPerFailure)
            ? dice.Pick(Fate.Refused, Fate.ServerError, Fate.AnswerLost, Fate.AnswerGarbled)
            : Fate.Answered;
        // A lost answer waits for ever, so only cancellation ends the request.
        var delay = fate == Fate.AnswerLost ? Timeout.InfiniteTimeSpan : TimeSpan.FromMilliseconds(dice.Pick(0, 40, 300, 2500));
        // A refused request or a server error never reaches the server. A lost or garbled answer
        // does, so the server may have acted on a request that the game sees fail.
        var answer = fate switch
        {
            Fate.Refused => throw new HttpRequestException("Connection refused."),
            Fate.ServerError => new HttpResponseMessage(HttpStatusCode.ServiceUnavailable),
            _ => await base.SendAsync(request, cancellationToken).ConfigureAwait(false),
        };
        if (fate == Fate.AnswerGarbled)
        {
            answer.Content = new StringContent("<html>Sign in to use this network</html>");
        }

        await Task.Delay(delay, clock, cancellationToken).ConfigureAwait(false);
        return answer;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
        {
            // The server must stop before the folder goes, since its database file lies there.
            server.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }
}
