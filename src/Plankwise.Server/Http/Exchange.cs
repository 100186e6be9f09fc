/*
 * Turns path values, forms and JSON bodies into typed values and writes answers as JSON or plain
 * text. A number or JSON body that can't be read is thrown as a Refusal, which ErrorAnswers sends,
 * so endpoints read first, answer last and handle no errors themselves.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Quorvane.Plankwise.Server;

/// <summary>Reads the parts of a request, refusing what is malformed, and writes the answer.</summary>
internal static class Exchange
{
    public static string? PathText(this HttpContext http, string name) => http.Request.RouteValues[name] as string;

    public static T PathNumber<T>(this HttpContext http, string name)
        where T : struct, IBinaryInteger<T> => ParseNumber<T>(http.PathText(name), name);

    /// <summary>
    /// A missing field reads as null and one sent twice as its values joined by a comma, such as
    /// "1,2"; neither parses, so both get 400.
    /// </summary>
    public static T Number<T>(this IFormCollection form, string name)
        where T : struct, IBinaryInteger<T> => ParseNumber<T>(form[name], name);

    /// <summary>Reads the body as a URL-encoded form whatever its headers claim, so that no other parser is exposed.</summary>
    public static async Task<IFormCollection> ReadFormAsync(this HttpContext http)
    {
        using var body = new StreamReader(http.Request.Body);
        return new FormCollection(QueryHelpers.ParseQuery(await body.ReadToEndAsync()));
    }

    public static async Task<T> ReadJsonAsync<T>(this HttpContext http, JsonTypeInfo<T> shape)
    {
        try
        {
            // A body of the bare word null deserializes to null without an error, so it is made to
            // fail like broken JSON.
            return await JsonSerializer.DeserializeAsync(http.Request.Body, shape) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("The body is not the expected JSON object.");
        }
    }

    public static Task AnswerAsync<T>(this HttpContext http, T answer, JsonTypeInfo<T> shape)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(answer, shape);
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = body.Length;
        return http.Response.Body.WriteAsync(body).AsTask();
    }

    public static Task AnswerAsync(this HttpContext http, string text)
    {
        http.Response.ContentType = "text/plain; charset=utf-8";
        return http.Response.WriteAsync(text);
    }

    /// <summary>
    /// Allows digits and a leading sign only: "-3" passes for a signed T, so callers check ranges,
    /// while " 3", "3.0" and a number too large for T are refused.
    /// </summary>
    private static T ParseNumber<T>(string? text, string name)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Malformed($"'{name}' must be a whole number.");
}
