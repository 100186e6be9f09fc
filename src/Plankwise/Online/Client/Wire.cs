using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane;

/// <summary>The competition server's JSON. The readers give null for whatever is not what they were asked to read.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(RankData))]
[JsonSerializable(typeof(List<TournamentConfig>))]
[JsonSerializable(typeof(List<TournamentResult>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class Wire : JsonSerializerContext
{
    public static WebRequest Get(string address) =>
        new(HttpMethod.Get, address) { Headers = { ["Content-Type"] = "application/json" } };

    /// <summary>Whether a body is the server's way of saying that it has nothing for the request.</summary>
    public static bool IsNoData(string body) => body is "" or "NoData";

    public static string Write(MembersData player) => JsonSerializer.Serialize(player, Default.MembersData);

    public static MembersData? ReadPlayer(string body) => Read(body, Default.MembersData);

    public static List<MembersData>? ReadLeaderboard(string body) => WithoutNulls(Read(body, Default.RankData)?.Data);

    public static List<TournamentConfig>? ReadRoomKinds(string body) => WithoutNulls(Read(body, Default.ListTournamentConfig));

    public static List<TournamentResult>? ReadEntries(string body) => WithoutNulls(Read(body, Default.ListTournamentResult));

    /// <summary>One member of an object, as text.</summary>
    public static string? ReadText(string body, string member) =>
        Read(body, Default.DictionaryStringJsonElement)?.TryGetValue(member, out var value) == true ? value.ToString() : null;

    /// <summary>One member of an object: a number, or a number in quotes.</summary>
    public static int? ReadNumber(string body, string member) =>
        int.TryParse(ReadText(body, member), CultureInfo.InvariantCulture, out var number) ? number : null;

    private static T? Read<T>(string body, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(body, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static List<T>? WithoutNulls<T>(List<T>? items) => items?.FindAll(item => item != null);
}
