namespace Quorvane.Plankwise.Desktop;

/// <summary>An entry of a local leaderboard.</summary>
internal readonly record struct DatedScore(int Score, DateOnly Day);
