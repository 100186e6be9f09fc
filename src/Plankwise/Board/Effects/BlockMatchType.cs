namespace Quorvane;

/// <summary>The line along which debris leaves in a wave.</summary>
public enum BlockMatchType
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}
