namespace Quorvane;

/// <summary>The families that the modes fall into. A tournament game is in neither.</summary>
public static class GameTypes
{
    extension(GameType mode)
    {
        /// <summary>It is played on a level file, towards a goal.</summary>
        public bool HasGoal => mode is GameType.Level or GameType.DailyPuzzle;

        /// <summary>It goes on until nothing fits, and has a best score.</summary>
        public bool IsEndless => mode is GameType.Classic or GameType.Advance;
    }
}
