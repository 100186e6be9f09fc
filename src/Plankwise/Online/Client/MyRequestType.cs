namespace Quorvane;

/// <summary>The tournament requests. At most one of each kind is awaited at a time.</summary>
public enum MyRequestType
{
    None = 0,
    GetTournamentConfig = 1,
    GetTournamentHistory = 2,
    TournamentJoinRoom = 3,
    TournamentUploadScore = 4,
    TournamentClaimReward = 5,
    TournamentGetRoomRank = 6,
    TournamentClaimAllReward = 7,
}
