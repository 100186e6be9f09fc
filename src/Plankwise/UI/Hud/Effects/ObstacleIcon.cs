namespace Quorvane;

/// <summary>An obstacle on its way from the preview to its cell.</summary>
public sealed class ObstacleIcon(Image picture, SceneObject bombMove, SceneObject glow) : Behaviour
{
    private const float WaitingScale = 0.89f;
    private const float GlowSeconds = 0.5f;

    private Vector2 destination;
    private SceneObject? obstacle;

    /// <summary>Adds the count that a new bomb starts with to a picture of an obstacle, hidden.</summary>
    public static SceneObject AddFuse(SceneObject picture, float fontSize)
    {
        var fuse = picture.Child("BombMove").Stretched(top: 6).Hidden();
        fuse.Caption("", fontSize, outline: Color.Black).SetNumber(GameLogic.BOMB_MOVE);
        return fuse;
    }

    /// <summary>Takes the look and the place of the preview.</summary>
    public void Prepare(Image preview, bool isBomb, Vector2 cellPosition, SceneObject waitingObstacle)
    {
        (destination, obstacle) = (cellPosition, waitingObstacle);
        (picture.Sprite, bombMove.Active) = (preview.Sprite, isBomb);
        Owner.Sized(Board.Instance.CellSize / Camera.Main.CanvasScale);
        (Transform.Position, Transform.Scale) = (preview.Transform.Position, new Vector2(WaitingScale));
    }

    public void Fly() => new Sequence(Owner)
        .Append(Transform.MoveTo(destination, seconds: 0.3f))
        .Append(Transform.ScaleTo(1, seconds: 0.1f).Ease(Ease.OutBack))
        .Call(Land)
        .Wait(GlowSeconds)
        .Then(Owner.Destroy)
        .Essential();

    [Template(PrefabRes.OBSTACLE_ICON)]
    private static SceneObject Layout()
    {
        var icon = new SceneObject("ObstacleIcon");
        var picture = icon.Add(new Image());
        var bombMove = AddFuse(icon, fontSize: 30);
        var glow = icon.Child("glow").Sized(190).Hidden().Panel(Art.Effect("glow"), Palette.Oak);
        glow.Child("Stars").StarBurst(radius: 90, count: 8);
        glow.Add(new Animator(new Clip("flash", GlowSeconds, t => glow.Alpha = 1 - t)));
        return icon.Add(new ObstacleIcon(picture, bombMove, glow)).Owner;
    }

    private void Land()
    {
        // The cell shows the obstacle from here on, and the player may clear it before the glow is over.
        (picture.Enabled, bombMove.Active, glow.Active) = (false, false, true);
        obstacle?.Find<Image>()?.Color = Color.White;
    }
}
