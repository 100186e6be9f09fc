namespace Quorvane.Vesk.Core;

public sealed partial class GameLogic
{
    /// <summary>The tutorial progress from which the three boards of the first game are done.</summary>
    public const int TutorialBoardCount = 3;

    private const float SolvedBoardPause = 0.4f;
    private const float NextBoardDelay = 0.6f;
    private const float ObstacleIntroDelay = 1.1f;

    /// <summary>The game is one of the boards that teach a new player.</summary>
    public static bool IsTutorialBoard => Mode == GameType.Level && Profile.TutorialProgress < TutorialBoardCount;

    public static void CheckTutorial()
    {
        if (IsTutorialBoard)
        {
            LoadGamePlayTutorial(Profile.TutorialProgress);
        }
    }

    public static void LoadGamePlayTutorial(int progress)
    {
        Board.Instance.CreateTutorial(progress);
        (GamePlayTutorial.Instance ?? Resources.Instantiate(PrefabRes.GAME_PLAY_TUTORIAL).Get<GamePlayTutorial>()).Show();
    }

    /// <summary>Opens the panel for a kind of obstacle, if it is the one to be explained next.</summary>
    /// <returns>Whether it did; the obstacle then waits for the panel's button.</returns>
    public bool CheckObstacleTutorial(int obstacleIndex)
    {
        var isDue = State == GameState.Run && Profile.TutorialProgress == ObstacleTutorial.BlockLesson + obstacleIndex;
        if (isDue)
        {
            ObstaclePanels().Show(Profile.TutorialProgress);
        }

        return isDue;
    }

    internal void FinishTutorialBoard()
    {
        GamePlayTutorial.Instance?.Hide();
        Timer.Schedule(this, SolvedBoardPause, StartNextBoard);
    }

    /// <summary>New panels open on the general one.</summary>
    private static ObstacleTutorial ObstaclePanels() =>
        ObstacleTutorial.Instance ?? Resources.Instantiate(PrefabRes.OBSTACLE_TUTORIAL).Get<ObstacleTutorial>();

    private void IntroduceObstacles()
    {
        if (Profile.TutorialProgress < ObstacleTutorial.BlockLesson)
        {
            Profile.TutorialProgress = ObstacleTutorial.BlockLesson;
            Timer.Schedule(this, ObstacleIntroDelay, () => ObstaclePanels());
        }
    }

    private void StartNextBoard()
    {
        Profile.HighScore = 0;
        RetryLevel(showTutorial: true, NextBoardDelay);
        Profile.TutorialProgress++;
        if (!IsTutorialBoard)
        {
            GamePlayTutorial.Instance?.Owner.Destroy();
            GuideManager.Instance.CheckGuide();
        }
    }
}
