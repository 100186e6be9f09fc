namespace Quorvane.Engine;

/// <summary>An animation for an <see cref="Animator"/>.</summary>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Sets everything that the clip moves, for a progress from 0 to 1.</param>
public sealed record Clip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made as the clip passes a progress.</summary>
    public (float Progress, Action Call)[] Events { get; init; } = [];
}
