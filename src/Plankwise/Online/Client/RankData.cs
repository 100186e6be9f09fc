namespace Quorvane;

/// <summary>A leaderboard as the server sends it, best first.</summary>
public sealed record RankData(List<MembersData>? Data);
