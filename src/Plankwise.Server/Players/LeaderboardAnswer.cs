namespace Quorvane.Plankwise.Server;

/// <summary>The players of a leaderboard, best first.</summary>
internal sealed record LeaderboardAnswer(List<PlayerRecord> Data);
