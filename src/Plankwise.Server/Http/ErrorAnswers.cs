using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Quorvane.Plankwise.Server;

/// <summary>Answers a refused request with its status and reason, and reports the failures that are our own.</summary>
internal sealed class ErrorAnswers(Action<Exception>? reportFault)
{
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
        catch (SqliteException fault) when (CompetitionDatabase.IsStorageFault(fault) && !http.Response.HasStarted)
        {
            // Nothing of the request was kept, and reads go on being answered.
            reportFault?.Invoke(fault);
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            await http.AnswerAsync("The server's disk is full or failing.");
        }
        catch (Exception fault)
        {
            reportFault?.Invoke(fault);
            throw;
        }
    }
}
