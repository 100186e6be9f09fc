/*
 * Runs the small sign that announces the next obstacle, from its picture and moves badge to the
 * flight of a copy onto the board. Show records and draws the coming obstacle; Launch empties the
 * sign and gives a copy to TakeOff, which waits out the combo display and then flies it or holds
 * it for a tutorial. A held copy leaves on FlyOn, or when another copy needs its place. Show has
 * to come before Launch, which takes the obstacle's kind from the remembered index. Reset ends
 * routines, copies and icon tweens together.
 */
namespace Quorvane;

/// <summary>Shows which obstacle comes next in Advance and when, and sends it on its way to the board.</summary>
public sealed class ObstaclePreview(Image icon, Label movesLeft, SceneObject bombMove, SceneObject cover) : Behaviour
{
    /// <summary>By the indices of <see cref="Obstacles"/>.</summary>
    private static readonly string[] Sprites = ["GameScene/fangkuai1", "GameScene/fangkuai2", "GameScene/bomb"];

    private readonly List<ObstacleIcon> flying = [];
    private int nextObstacleIndex;
    private ObstacleIcon? heldForLesson;

    public Image Icon => icon;

    public Label MovesLeft => movesLeft;

    public SceneObject Cover => cover;

    public static ObstaclePreview Build(SceneObject place)
    {
        place.Sized(100).Panel(Art.Kit("plank"))
            .Child("Hollow").Stretched(left: 9, top: 8, right: 9, bottom: 16).Panel(Art.Kit("rounded"), Palette.Well);
        var icon = place.Child("IconObstacle").At(0, 4).Sized(58).Picture(null);
        var bombMove = ObstacleIcon.AddFuse(icon.Owner, fontSize: 26);
        var badge = place.Child("Badge").At(-50, -22).Sized(48).Panel(Art.Kit("badge_red"));
        var movesLeft = badge.Child("NextObstacle").Stretched(bottom: 3)
            .Caption("", 28, outline: Palette.EdgeOf(ButtonColor.Red));
        var cover = place.Child("ObstacleLock").At(0, 4).Sized(56).Picture(Art.Icon("padlock")).Owner;
        return place.Add(new ObstaclePreview(icon, movesLeft, bombMove, cover));
    }

    public void Show(int index)
    {
        // Remembered even when out of range: for -1 or 3 the old picture and fuse simply stay as
        // they were.
        nextObstacleIndex = index;
        if (index >= 0 && index < Sprites.Length)
        {
            icon.Sprite = Art.Texture(Sprites[index]);
            bombMove.Active = index == Obstacles.Bomb;
        }
    }

    /// <param name="obstacle">Waits faintly at <paramref name="position"/> until the icon has landed.</param>
    public void Launch(Vector2 position, SceneObject obstacle)
    {
        // A scale-up left from the previous flight would otherwise go on enlarging the icon, which
        // has to stay empty until Fly.
        icon.Owner.KillTweens();
        icon.Transform.Scale = Vector2.Zero;
        var copy = Resources.Instantiate(PrefabRes.OBSTACLE_ICON, TopCanvasManager.Instance.Owner).Get<ObstacleIcon>();
        copy.Prepare(icon, isBomb: nextObstacleIndex == Obstacles.Bomb, position, obstacle);
        // Copies destroyed since the last launch are forgotten here, so the list doesn't grow
        // throughout a long game.
        flying.RemoveAll(landed => landed.IsDestroyed);
        flying.Add(copy);
        // The index is passed along because Show may change the field while TakeOff is still
        // waiting.
        StartRoutine(TakeOff(copy, nextObstacleIndex));
    }

    /// <summary>Lets the icon that was held for its lesson fly.</summary>
    public void FlyOn()
    {
        if (heldForLesson is { } held)
        {
            heldForLesson = null;
            Fly(held);
        }
    }

    /// <summary>Calls off all flights. They are on the overlay, and would outlast their game.</summary>
    public void Reset()
    {
        // Routines stop first, so that no waiting TakeOff wakes up to a destroyed copy.
        StopRoutines();
        flying.ForEach(copy => copy.Owner.Destroy());
        flying.Clear();
        heldForLesson = null;
        icon.Owner.KillTweens();
        icon.Transform.Scale = Vector2.One;
    }

    /// <summary>The badge shows whenever its number does.</summary>
    protected override void OnArrange() => movesLeft.Owner.Parent!.Alpha = movesLeft.Owner.Active ? 1 : 0;

    protected override void OnDisable() => Reset();

    private IEnumerable<Wait> TakeOff(ObstacleIcon copy, int index)
    {
        yield return Wait.Until(() => !TopCanvasManager.Instance.IsShowCombo);
        if (GameLogic.Instance.CheckObstacleTutorial(index))
        {
            // There is room for one held copy, so an earlier one is sent off before this one takes
            // its place.
            FlyOn();
            heldForLesson = copy;
            yield break;
        }

        copy.Transform.ScaleTo(1.1f, seconds: 0.2f).Essential().Then(() => Fly(copy));
    }

    private void Fly(ObstacleIcon copy)
    {
        // Read at take-off rather than at launch, so the badge gets the number that is current
        // after any wait or lesson.
        movesLeft.SetNumber(GameLogic.Instance.ObstacleMove);
        icon.Transform.ScaleTo(1, seconds: 0.4f).Essential();
        copy.Fly();
    }
}
