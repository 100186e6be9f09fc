using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

/// <summary>Answers a refused request with its status and reason, and reports the failures that are our own.</summary>
internal sealed class ErrorAnswers(CompetitionDatabase database, Action<Exception>? reportFault)
{
    private readonly Lock reporting = new();
    private (string Reason, long ChangesKept)? reported;

    public async Task GuardAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException refusal)
        {
            http.Response.StatusCode = refusal.StatusCode;
            await http.AnswerAsync(refusal.Message);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The body's framing is broken, or the client went away in mid-request.
            if (!http.Response.HasStarted)
            {
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
            }
        }
        catch (SqliteException fault) when (!http.Response.HasStarted)
        {
            // Nothing of the request was kept, and the requests that the database can still serve are answered.
            var reason = DatabaseFaults.Reason(fault);
            if (IsNew(reason))
            {
                reportFault?.Invoke(fault);
            }

            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            await http.AnswerAsync(reason);
        }
        catch (Exception fault)
        {
            reportFault?.Invoke(fault);
            throw;
        }
    }

    // A fault is reported when it is first met, and again only once a change has been kept since: a database that another
    // program holds for an hour makes one report, not one for each request.
    private bool IsNew(string reason)
    {
        lock (reporting)
        {
            var now = (reason, database.ChangesKept);
            if (reported == now)
            {
                return false;
            }

            reported = now;
            return true;
        }
    }
}
