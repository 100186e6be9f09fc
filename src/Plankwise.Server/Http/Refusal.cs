using Microsoft.AspNetCore.Http;

namespace Quorvane.Plankwise.Server;

/// <summary>Reasons to turn a request down. They are thrown, and <see cref="ErrorAnswers"/> sends them.</summary>
internal static class Refusal
{
    public static BadHttpRequestException Malformed(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException NotFound(string reason) => new(reason, StatusCodes.Status404NotFound);

    public static BadHttpRequestException Conflict(string reason) => new(reason, StatusCodes.Status409Conflict);
}
