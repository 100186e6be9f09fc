namespace Quorvane;

/// <summary>The hand that drags a ghost of the piece from the tray to its place, again and again.</summary>
public sealed class TutorialHand(SceneObject ghost, SceneObject glove) : Behaviour
{
    private const float FadeSeconds = 0.4f;
    private const float MoveSeconds = 1;
    private const float GhostCell = 80;
    private const float GhostScaleInTray = 0.5f;

    /// <summary>A held piece floats this far above the pointer. So does the ghost, or doing as shown would overshoot.</summary>
    private const float GhostLift = 250;

    private (Transform Start, Transform End)? path;
    private float handEmergeDelay;
    private float clock;

    public static TutorialHand Build(SceneObject root)
    {
        var ghost = root.Child("Ghost");
        ghost.Alpha = 0.6f;
        var fingertip = new Vector2(0.16f, 0.94f);
        var glove = root.Child("Glove").Pivoted(fingertip).Sized(132, 156).Picture(Art.Texture("Hud/hand"));
        return root.Add(new TutorialHand(ghost, glove.Owner));
    }

    /// <summary>Gives the ghost the shape of a full rectangle of blocks.</summary>
    public void Carry(int cols, int rows)
    {
        ghost.DestroyAllChildren();
        for (var i = 0; i < cols * rows; i++)
        {
            var place = (new Vector2(i % cols, i / cols) - (new Vector2(cols - 1, rows - 1) / 2)) * GhostCell;
            ghost.Child("Block").At(place.X, place.Y).Sized(GhostCell).Picture(Art.Block);
        }
    }

    /// <param name="delay">Seconds for which the hand stays away before each showing.</param>
    public void SetPositions(Transform start, Transform end, float delay)
    {
        (path, handEmergeDelay) = ((start, end), delay);
        Rewind();
    }

    public void UpdateHandOpacity(float alpha) => Owner.Alpha = alpha;

    protected override void OnEnable() => Rewind();

    protected override void OnUpdate()
    {
        if (path is not var (start, end))
        {
            return;
        }

        var round = handEmergeDelay + FadeSeconds + MoveSeconds + FadeSeconds;
        clock = (clock + Time.Delta) % round;
        var travelled = Ease.InOutQuad.Apply(Math.Clamp((clock - handEmergeDelay - FadeSeconds) / MoveSeconds, 0, 1));
        Transform.Position = Vector2.Lerp(start.Position, end.Position, travelled);
        ghost.Transform.Scale = new Vector2(float.Lerp(GhostScaleInTray, 1, travelled));
        glove.At(0, -GhostLift * travelled);
        UpdateHandOpacity(Math.Clamp(Math.Min(clock - handEmergeDelay, round - clock) / FadeSeconds, 0, 1));
    }

    private void Rewind()
    {
        clock = 0;
        UpdateHandOpacity(0);
    }
}
