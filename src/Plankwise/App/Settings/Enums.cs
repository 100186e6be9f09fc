namespace Quorvane;

/// <summary>The states of a cell and the colours of a piece.</summary>
public static class Enums
{
    public const int Red = (int)DiamondColor.Red;
    public const int Yellow = (int)DiamondColor.Yellow;
    public const int Blue = (int)DiamondColor.Blue;
    public const int Green = (int)DiamondColor.Green;
    public const int Purple = (int)DiamondColor.Purple;
    public const int White = (int)DiamondColor.White;

    /// <summary>What occupies a cell of the board. Saved games hold these numbers.</summary>
    public enum CellState
    {
        Default = 0,
        Filled = 1,
        Locked = 2,
        Rock = 3,
        Bomb = 4,
        Preview = 5,
    }

    /// <summary>The colours of a piece; the tray deals all but white.</summary>
    public enum DiamondColor
    {
        Red = 0,
        Yellow = 1,
        Blue = 2,
        Green = 3,
        Purple = 4,
        White = 5,
    }
}
