namespace Quorvane.Vesk.Core;

public sealed partial class GameLogic
{
    /// <summary>Where a game stands. Saved games hold these numbers.</summary>
    public enum GameState
    {
        Initialize = 0,
        Run = 1,
        ShowBuildings = 2,
        Pause = 3,
        Over = 4,
        Tutorial = 5,
    }
}
