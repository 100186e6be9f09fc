/*
 * Builds the address of each request to the competition server. AddressHead makes the common
 * beginning from the current settings, and the other members add one endpoint's path to it, with
 * ids filled in through At where the path needs them. Nothing is kept between calls, so an address
 * reflects the settings at the moment it is asked for.
 */
namespace Quorvane;

/// <summary>Where the competition server's ten endpoints are.</summary>
public static class NetworkConfig
{
    /// <summary>Where the server is when the settings name no host: on this machine.</summary>
    public const string LocalHost = "127.0.0.1";

    public static string AddressHead
    {
        get
        {
            var settings = GameSettings.Current;
            var host = string.IsNullOrWhiteSpace(settings.ServerHost) ? LocalHost : settings.ServerHost.Trim();
            return FormattableString.Invariant($"http://{host}:{settings.ServerPort}/");
        }
    }

    public static string GetTournamentConfigAddress => AddressHead + "plankwise/room-configs/api";

    public static string TournamentJoinRoomAddress => AddressHead + "plankwise/player-room/join";

    public static string TournamentUploadScoreAddress => AddressHead + "plankwise/player-room/uploadScore";

    public static string CreatePlayerAddress => AddressHead + "plankwise/api/v1/players/";

    public static string GetTournamentHistoryAddress(long playerId) => At($"plankwise/player-room/history/{playerId}");

    public static string TournamentClaimRewardAddress(int playerRoomId) => At($"plankwise/player-room/claim/{playerRoomId}");

    public static string TournamentGetRoomRankAddress(int roomId) => At($"plankwise/player-room/{roomId}");

    public static string TournamentClaimAllRewardAddress(long playerId) => At($"plankwise/player-room/claimAll/{playerId}");

    public static string UpdatePlayerAddress(long playerId) => At($"plankwise/api/v1/players/update/{playerId}");

    /// <summary>
    /// The board goes out as its enum number and the country is escaped as one path segment:
    /// PLAYER_CLASSIC_WORLD_RANK with "ZZ" ends in "ranks/players/3/ZZ".
    /// </summary>
    public static string RankPlayerAddress(RankType board, string country) =>
        At($"plankwise/api/v1/ranks/players/{(int)board}/{Uri.EscapeDataString(country)}");

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so ids are written the same
    /// way under every device culture.
    /// </summary>
    private static string At(FormattableString path) => AddressHead + FormattableString.Invariant(path);
}
