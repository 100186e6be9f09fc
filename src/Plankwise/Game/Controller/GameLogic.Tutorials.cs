namespace Quorvane.Vesk.Core;

public sealed partial class GameLogic
{
    /// <summary>The tutorial progress from which the three boards of the first game are done.</summary>
    private const int TutorialBoardCount = 3;

    private const float SolvedBoardPause = 0.4f;
    private const float NextBoardDelay = 0.6f;

    /// <summary>The game is one of the boards that teach a new player.</summary>
    public static bool IsTutorialBoard => Profile.TutorialProgress < TutorialBoardCount;

    internal void FinishTutorialBoard() => Timer.Schedule(this, SolvedBoardPause, () =>
    {
        Profile.HighScore = 0;
        RetryLevel(showTutorial: true, NextBoardDelay);
        Profile.TutorialProgress++;
        if (!IsTutorialBoard)
        {
            GuideManager.Instance.CheckGuide();
        }
    });
}
