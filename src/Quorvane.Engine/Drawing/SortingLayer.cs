namespace Quorvane.Engine;

/// <summary>From back to front.</summary>
public enum SortingLayer
{
    World,
    UI,
    Transition,

    /// <summary>What the platform shows over the game: banners, ads and notices.</summary>
    System,
}
