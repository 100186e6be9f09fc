namespace Quorvane;

/// <summary>Slides a whole panel on or off the screen. While one slide runs, requests for another are ignored.</summary>
public sealed class PanelAnimation : Behaviour
{
    private const int Left = -1;
    private const int Right = 1;

    public float AnimationDuration { get; init; } = 0.2f;

    public bool IsAnimating { get; private set; }

    private bool CanSlide => IsRunning && !IsAnimating;

    /// <summary>A screen wider than the design needs a longer slide to take the panel out of sight.</summary>
    private float Distance => Math.Max(ScreenManager.PixelDesignWidth, Transform.Size.X);

    public void SlideInFromLeft(Action<SceneObject>? finishAction = null) => SlideIn(Left, finishAction);

    public void SlideInFromRight(Action<SceneObject>? finishAction = null) => SlideIn(Right, finishAction);

    public void SlideOutToLeft(bool hide = true) => SlideOut(Left, hide);

    public void SlideOutToRight(bool hide = true) => SlideOut(Right, hide);

    /// <summary>On the next frame, the slide under way jumps to where it was headed and stops.</summary>
    public void StopAnimation() => IsAnimating = false;

    protected override void OnDisable() => IsAnimating = false;

    private void SlideIn(int side, Action<SceneObject>? finishAction) => Slide(side * Distance, to: 0, finishAction);

    private void SlideOut(int side, bool hide) => Slide(from: 0, side * Distance, hide ? panel => panel.Active = false : null);

    private void Slide(float from, float to, Action<SceneObject>? finishAction)
    {
        if (CanSlide)
        {
            // A slide that was told to stop may still be waiting for its last frame.
            StopRoutines();
            StartRoutine(Move(from, to, finishAction));
        }
    }

    private IEnumerable<Wait> Move(float from, float to, Action<SceneObject>? finishAction)
    {
        IsAnimating = true;
        for (var elapsed = 0f; IsAnimating && elapsed < AnimationDuration; elapsed += Time.Delta)
        {
            MoveTo(float.Lerp(from, to, elapsed / AnimationDuration));
            yield return Wait.NextFrame;
        }

        MoveTo(to);
        IsAnimating = false;
        finishAction?.Invoke(Owner);
    }

    private void MoveTo(float x) => Transform.Offset = Transform.Offset with { X = x };
}
