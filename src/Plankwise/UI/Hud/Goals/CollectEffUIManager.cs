namespace Quorvane.Plankwise;

/// <summary>Flies collected elements from their cells to their counters, those of one clear one after another.</summary>
public sealed class CollectEffUIManager : Behaviour
{
    private const float StaggerSeconds = 0.1f;
    private const float SecondsPerUnit = 0.025f;

    /// <summary>World units added to every distance, so that short flights take nearly as long as long ones.</summary>
    private const float DistanceAllowance = 20;

    /// <summary>How far down and to the side, in world units, the flight is pulled before it rises.</summary>
    private const float Swing = 2.5f;

    private int effIndex = -1;

    /// <summary>The next flight is the first of a clear, and leaves at once.</summary>
    public void ResetEffectState() => effIndex = -1;

    /// <param name="left">The side to which the flight swings out.</param>
    /// <param name="landed">Does not run if the counter's game is gone by then.</param>
    public void ShowEffect(Vector2 start, bool left, CollectItem counter, Action landed)
    {
        if (++effIndex == 0)
        {
            AudioManager.Instance.PlayAudioEffect("collection_fly", restart: false);
        }

        var side = left ? -1 : 1;
        var seconds = (Vector2.Distance(start, counter.Image.Transform.Position) + DistanceAllowance) * SecondsPerUnit;
        var copy = CreateCopy(counter, start);
        new Sequence(copy)
            .Wait(effIndex * StaggerSeconds)
            .Call(() => copy.Active = true)
            .Append(copy.Transform.ScaleTo(2, seconds: 0.2f))
            .Wait(0.1f)
            .Append(Tween.Value(copy, 0, 1, seconds, Place).Ease(Ease.Linear))
            .Join(copy.Transform.ScaleTo(1.2f, seconds))
            .Join(copy.Transform.RotateBy(Spins(counter) ? side * 360 : 0, seconds).Ease(Ease.Linear))
            .Then(landed + copy.Destroy)
            .Essential();

        // The counter's place is read each frame: the window may be resized in mid-flight.
        void Place(float t) => copy.Transform.Position =
            BezierMove.GetBezierPos([start, start + new Vector2(side * Swing, -Swing), counter.Image.Transform.Position], t);
    }

    /// <summary>The copies belong to the counters, which last until the next level starts.</summary>
    protected override void OnDisable()
    {
        foreach (var counter in Owner.FindAll<CollectItem>())
        {
            counter.Owner.Destroy();
        }
    }

    private static bool Spins(CollectItem counter) => counter.CollectType
        is nameof(CollectName.RedDiamond) or nameof(CollectName.BlueDiamond) or nameof(CollectName.PurpleDiamond);

    /// <summary>The copy is the counter's child, so that it can't outlive the game that it was collected in.</summary>
    private static SceneObject CreateCopy(CollectItem counter, Vector2 position)
    {
        var copy = counter.Owner.Child("FlyingElement").Hidden().Sorted(SortingLayer.UI, CanvasLayer.TopCanvas);
        copy.Sized(Board.Instance.CellSize / Camera.Main.CanvasScale).Picture(counter.Image.Sprite);
        copy.Child("Sparkles").Sparkles(70, 70, perSecond: 8);
        (copy.Transform.Position, copy.Transform.RestScale) = (position, 1.5f);
        return copy;
    }
}
