using System.Globalization;

namespace Quorvane.Plankwise.Server;

/// <summary>The options of the server when it runs as a program of its own.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: Plankwise.Server --db FILE [--urls http://127.0.0.1:8000] [--room-seconds 900]";

    /// <returns>Null when the words do not follow <see cref="Usage"/>.</returns>
    public static ServerOptions? Parse(string[] words)
    {
        ServerOptions? options = new() { DatabaseFile = "" };
        foreach (var pair in words.Chunk(2))
        {
            // Addresses that name none are refused by the start, in its own words, as any other wrong address is.
            options = pair switch
            {
                ["--urls", var urls] => options with { Urls = urls },
                [_, var value] when string.IsNullOrWhiteSpace(value) => null,
                ["--db", var file] => options with { DatabaseFile = file },
                ["--room-seconds", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) =>
                    options with { RoomSeconds = seconds },
                _ => null,
            };
            if (options == null)
            {
                return null;
            }
        }

        return options is { DatabaseFile: not "", RoomSeconds: > 0 } ? options : null;
    }
}
