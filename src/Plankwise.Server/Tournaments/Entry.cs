namespace Quorvane.Plankwise.Server;

/// <summary>One player's entry in one room. <paramref name="Rank"/> counts from 0 and can change while the room runs.</summary>
internal sealed record Entry(
    long Id,
    long PlayerId,
    int HeadId,
    Room Room,
    int Rank,
    int Score,
    string PlayerName,
    bool RewardClaimed,
    int Reward,
    bool ScoreUploaded);
