namespace Quorvane.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { ForFixedStep = true };

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool ForFixedStep { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
