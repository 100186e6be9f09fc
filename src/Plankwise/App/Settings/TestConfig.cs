namespace Quorvane;

/// <summary>The developers' switches.</summary>
public static class TestConfig
{
    public const bool isEnableDebug = true;
}
