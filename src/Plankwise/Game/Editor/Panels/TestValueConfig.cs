namespace Quorvane;

/// <summary>A developer's switch in the form of a data record.</summary>
public sealed class TestValueConfig
{
    public bool active;
}
