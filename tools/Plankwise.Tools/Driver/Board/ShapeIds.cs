namespace Quorvane.Plankwise.Tools;

/// <summary>The catalogues' ids of the shapes that are handy for setting a position up.</summary>
public static class ShapeIds
{
    public const int BigSquare = 0;
    public const int Square = 1;
    public const int Dot = 2;
    public const int FlatThree = 27;
    public const int UprightThree = 28;
    public const int FlatTwo = 29;
    public const int UprightTwo = 30;
    public const int FlatFive = 33;
    public const int UprightFive = 34;
}
