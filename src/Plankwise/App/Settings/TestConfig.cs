namespace Quorvane;

/// <summary>The developers' switches.</summary>
public static class TestConfig
{
    public const bool isEnableDebug = true;
    public const bool isCommitBugToServer = true;

    // The discards and undos that every game starts with while the overrides are on.
    public const int TestDiscardNum = 1000;
    public const int TestUndoNum = 1000;

    /// <summary>Turns on the test overrides, and keeps milestones from the attribution service.</summary>
    public static bool active => false;
}
