namespace Quorvane;

/// <summary>Explains Advance: first obstacles in general, then each kind as its first one is about to land.</summary>
public sealed partial class ObstacleTutorial : BaseUI
{
    /// <summary>The tutorial progress at which the block's panel is due. The lock's and the bomb's follow.</summary>
    public const int BlockLesson = 5;

    public static ObstacleTutorial? Instance => App.Find<ObstacleTutorial>();

    public required SceneObject GeneralInfo { get; init; }

    /// <summary>The panels of the block, the lock and the bomb.</summary>
    public required IReadOnlyList<SceneObject> KindInfos { get; init; }

    /// <summary>The hole over the HUD's preview of the next obstacle.</summary>
    public required SceneObject InfoMask { get; init; }

    /// <summary>A ring for marking an obstacle; it shows once it has been given a place.</summary>
    public required SceneObject IconMask { get; init; }

    public void SetIconMaskPosition(Vector2 position) => (IconMask.Transform.Position, IconMask.Active) = (position, true);

    /// <param name="process">The tutorial progress.</param>
    public void Show(int process)
    {
        if (KindInfos.ElementAtOrDefault(process - BlockLesson) is not { } panel)
        {
            LogManager.Debug(LogTags.TUTORIAL, "You have completed all tutorials.");
            return;
        }

        GameLogic.Instance.State = GameLogic.GameState.Pause;
        ShapeController.Instance.MoveAllShapeBack();
        (GeneralInfo.Active, panel.Active, Owner.Active) = (false, true, true);
    }

    public void GeneralInfoViewed()
    {
        ResumeGame();
        GeneralInfo.Active = Owner.Active = false;
    }

    public void ProcessToNextStep()
    {
        UserData.Current.TutorialProgress++;
        ResumeGame();
        GameSceneUIManager.Instance.MoveObstacleIcon();
        Owner.Destroy();
        GuideManager.Instance.CheckGuide();
    }

    protected override void OnCreate()
    {
        App.Register(this);
        ProcessTexts();
        UpdateLanguage();
    }

    protected override void OnArrange() =>
        InfoMask.Transform.Position = GameSceneUIManager.Instance.ObstacleLock.Transform.Position;

    protected override bool OnBackKey()
    {
        if (GeneralInfo.Active)
        {
            GeneralInfoViewed();
        }
        else
        {
            ProcessToNextStep();
        }

        return true;
    }

    /// <summary>A move that was still in the air may have ended the game behind the panel.</summary>
    private static void ResumeGame()
    {
        if (GameLogic.Instance.State == GameLogic.GameState.Pause)
        {
            GameLogic.Instance.State = GameLogic.GameState.Run;
        }
    }
}
