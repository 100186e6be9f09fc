namespace Quorvane.Plankwise.Server;

/// <summary>Where one player stands in a room. <paramref name="Rank"/> counts from 0 and may move while the room runs.</summary>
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
