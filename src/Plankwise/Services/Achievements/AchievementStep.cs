namespace Quorvane;

/// <summary>One rung of a ladder of achievements.</summary>
public readonly record struct AchievementStep(string Id, int Threshold);
