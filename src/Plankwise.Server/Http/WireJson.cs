using System.Text.Json.Serialization;

namespace Quorvane.Plankwise.Server;

/// <summary>The JSON readers and writers of everything that travels, generated at build time.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(PlayerRecord))]
[JsonSerializable(typeof(LeaderboardAnswer))]
[JsonSerializable(typeof(IReadOnlyList<RoomKind>), TypeInfoPropertyName = "RoomKinds")]
[JsonSerializable(typeof(List<Entry>), TypeInfoPropertyName = "Entries")]
[JsonSerializable(typeof(JoinAnswer))]
[JsonSerializable(typeof(UploadAnswer))]
[JsonSerializable(typeof(ClaimAnswer))]
internal sealed partial class WireJson : JsonSerializerContext;
