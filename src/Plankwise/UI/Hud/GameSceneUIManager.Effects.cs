namespace Quorvane.Vesk.Core.UI;

public sealed partial class GameSceneUIManager
{
    private const float SlideDistance = 250;
    private const float SlideSeconds = 0.4f;
    private const float ShakeSeconds = 0.35f;

    /// <summary>World units that the camera moves for one unit of the shake's path.</summary>
    private const float ShakeStrength = 0.1f / 12;

    private static readonly Vector2[] ShakePath = [new(-7, -7), new(6, -2), new(-6, 6), new(3, -1), new(-7, -4), new(0, 0)];

    public required ObstaclePreview ObstaclePreview { get; init; }

    public required ComboHeart Heart { get; init; }

    public required RecordBanner Record { get; init; }

    public required Label ModeText { get; init; }

    public required SceneObject ShakeNode { get; init; }

    /// <summary>Covers the obstacle preview in the modes that have no obstacles.</summary>
    public SceneObject ObstacleLock => ObstaclePreview.Cover;

    public Image IconObstacle => ObstaclePreview.Icon;

    /// <summary>The moves until the next obstacle.</summary>
    public Label NextObstacle => ObstaclePreview.MovesLeft;

    /// <summary>Slides the bars in, and then puts the tray in its well.</summary>
    public void PlayEmergeAnime()
    {
        RestBars();
        SlideIn(TopUI, SlideDistance);
        SlideIn(TournamentTopUI, SlideDistance);
        SlideIn(BottomUI, -SlideDistance).Then(() => ShapeController.Instance.UpdatePosition());
    }

    public void UpdatePreviewItem(int index) => ObstaclePreview.Show(index);

    /// <summary>Flies the previewed obstacle to a place in the world, where <paramref name="obstacle"/> waits faintly.</summary>
    public void UpdateObstacleIcon(Vector2 position, SceneObject obstacle) => ObstaclePreview.Launch(position, obstacle);

    /// <summary>Lets the obstacle that waited for its tutorial fly on.</summary>
    public void MoveObstacleIcon() => ObstaclePreview.FlyOn();

    public void Shake()
    {
        ResetPos();
        var node = ShakeNode.Transform;
        node.FollowLocal(ShakePath, ShakeSeconds).Essential()
            .OnUpdate(() => Camera.Main.Position = -node.LocalPosition * ShakeStrength)
            .Then(ResetPos);
    }

    /// <summary>Ends a shake.</summary>
    public void ResetPos()
    {
        ShakeNode.KillTweens();
        ShakeNode.Transform.LocalPosition = Camera.Main.Position = Vector2.Zero;
    }

    /// <summary>Shows the heart, standing still, or hides it.</summary>
    public void ShowHeartAni(bool show) => Heart.Show(show);

    public void ShowHeartDumpAni() => Heart.Beat();

    public void ResetComboEffect() => ShowHeartAni(GameLogic.Instance.ComboCount > 1);

    public void ShowInGameHighScoreAnime() => Record.Celebrate();

    public void ResetNewRecordEffect() => Record.Reset();

    private static Tween SlideIn(SceneObject bar, float from) =>
        bar.At(0, from).Transform.SlideTo(Vector2.Zero, SlideSeconds).Ease(Ease.OutBack).Essential();

    private void RestBars()
    {
        foreach (var bar in new[] { TopUI, TournamentTopUI, BottomUI })
        {
            bar.At(0, 0).KillTweens();
        }
    }
}
