namespace Quorvane;

/// <summary>What the two props do, and when they may, however they are paid for.</summary>
public static class Props
{
    public const int ClearRowsPrice = 100;
    public const int RefreshPrice = 80;

    private const int TutorialBoards = 3;

    public static bool IsTutorialBoard => UserData.Current.TutorialProgress < TutorialBoards;

    /// <summary>Props act only between the moves of a running game.</summary>
    public static bool CanAct => !IsTutorialBoard;

    public static void RefreshTray() => Log.Info("refresh prop");
}
