namespace Quorvane.Plankwise.Tests;

/// <summary>Small made-up levels to try the HUD and the props on.</summary>
internal static class LevelGames
{
    public static readonly int[] Dots = [ShapeIds.Dot, ShapeIds.Dot, ShapeIds.Dot];

    public static LevelTopUIManager GoalBar => GameSceneUIManager.Instance.LevelTopUI;

    /// <summary>Enters level 12 on a position, with three single blocks unless another tray is given.</summary>
    public static GameDriver Enter(LevelData level, string board, Action<UserData>? profile = null, int[]? tray = null)
    {
        var game = GameDriver.Launch(Profiles.AtLevel(12, profile));
        game.UseLevel(level);
        game.EnterMode(GameType.Level, board, tray ?? Dots);
        return game;
    }
}
