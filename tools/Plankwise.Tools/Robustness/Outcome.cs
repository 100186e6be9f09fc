namespace Quorvane.Plankwise.Tools;

/// <summary>What the game made of a damaged file.</summary>
public enum Outcome
{
    /// <summary>It was read, and the game was played.</summary>
    Loaded,

    /// <summary>It was kept under another name, and the game was played without it.</summary>
    SetAside,

    /// <summary>The player was told, and the game went on.</summary>
    Notice,

    /// <summary>The player was told that the game can't start.</summary>
    Refused,

    /// <summary>An exception, an error that the player never heard of, a hang or a runaway allocation.</summary>
    Failed,
}
