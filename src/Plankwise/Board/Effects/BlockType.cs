namespace Quorvane;

/// <summary>What a piece of debris looks like.</summary>
public static class BlockType
{
    public const int Normal = 0;
    public const int Bomb = 1;
}
