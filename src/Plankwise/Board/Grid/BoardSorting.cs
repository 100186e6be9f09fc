namespace Quorvane.Vesk.Core;

/// <summary>What lies over what in the game scene. The tray and the effects lie over the HUD, and under the overlay.</summary>
internal static class BoardSorting
{
    public static readonly Sorting Frame = new(SortingLayer.World, 0);
    public static readonly Sorting Block = new(SortingLayer.World, 1);
    public static readonly Sorting Element = new(SortingLayer.World, 2);
    public static readonly Sorting Obstacle = new(SortingLayer.World, 3);
    public static readonly Sorting Tray = new(SortingLayer.UI, 6);
    public static readonly Sorting Debris = new(SortingLayer.UI, 7);
    public static readonly Sorting Effects = new(SortingLayer.UI, 8);
    public static readonly Sorting HeldPiece = new(SortingLayer.UI, 9);
}
