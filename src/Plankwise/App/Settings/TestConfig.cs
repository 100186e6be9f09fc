namespace Quorvane;

/// <summary>The developers' switches.</summary>
public static class TestConfig
{
    public const bool isEnableDebug = true;

    /// <summary>Turns on the test overrides, and keeps milestones from the attribution service.</summary>
    public static bool active => false;
}
