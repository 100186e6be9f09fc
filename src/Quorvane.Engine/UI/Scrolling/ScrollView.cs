namespace Quorvane.Engine;

/// <summary>
/// Shows as much of a longer child as fits its own rectangle, and moves it by drag, fling and wheel. The content hangs from
/// the top or the left and is as broad as the view; its length is the game's to set, or a layout's that fits its children.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    /// <summary>The content's units for one notch of the wheel.</summary>
    private const float WheelStep = 110;

    private readonly Axis axis;
    private readonly ScrollMotion motion = new();
    private readonly ScrollIndicator? indicator;

    public ScrollView(SceneObject content, Axis axis = Axis.Vertical)
    {
        (Content, this.axis) = (content, axis);
        var vertical = axis == Axis.Vertical;
        content.Anchored(Anchor.TopLeft, vertical ? Anchor.TopRight : Anchor.BottomLeft);
        content.Pivoted(vertical ? Anchor.Top : Anchor.Left);
        content.Transform.SizeDelta *= Vector2.Abs(Forward);
    }

    public SceneObject Content { get; }

    /// <summary>A child that marks the position while it changes. The view places, sizes and fades it.</summary>
    public SceneObject? Indicator
    {
        init => indicator = value == null ? null : new ScrollIndicator(value, axis);
    }

    /// <summary>How much of the content lies before the view. Setting it stops any motion.</summary>
    public float Position
    {
        get => motion.Position;
        set
        {
            Content.Find<LayoutGroup>()?.ArrangeNow();
            Measure();
            motion.JumpTo(value);
            Show();
        }
    }

    public float ViewLength => Transform.Size[(int)axis];

    protected internal override bool CapturesPress => motion.IsFlying;

    /// <summary>The way that the content moves as the position grows.</summary>
    private Vector2 Forward => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void ScrollToStart() => Position = 0;

    /// <summary>Takes in a new length of the content at once, without ending a drag or a fling.</summary>
    internal void FitContent()
    {
        Measure();
        Show();
    }

    protected internal override bool CapturesDrag(Vector2 distance) =>
        motion.IsHeld || (motion.End > 0 && Math.Abs(distance[(int)axis]) >= Math.Abs(distance[1 - (int)axis]));

    protected internal override void OnPointerDown(Vector2 point) => motion.Grab(Along(point));

    protected internal override void OnPointerDrag(Vector2 point) => motion.Drag(Along(point));

    protected internal override void OnPointerUp(Vector2 point) => motion.Release();

    protected internal override void OnPointerCancel() => motion.Stop();

    protected internal override bool OnWheel(float notches)
    {
        Measure();
        motion.GlideBy(-notches * WheelStep);
        return motion.End > 0;
    }

    protected override void OnCreate() => Owner.ClipsChildren = true;

    protected override void OnDisable()
    {
        motion.JumpTo(Position);
        Show();
    }

    protected override void OnUpdate()
    {
        // A press on a row reaches that row and not the view, but it should still end a slow drift.
        if (!motion.IsHeld && Input.Press is { } press && Transform.WorldRect.Contains(press))
        {
            motion.Stop();
        }

        Measure();
        var before = Content.Transform.Offset;
        motion.Advance(Time.Delta);
        Show();
        indicator?.Follow(motion, moving: before != Content.Transform.Offset);
    }

    private float Along(Vector2 world) => Vector2.Dot(Transform.WorldToLocal(world), Forward);

    private void Measure() => motion.Fit(ViewLength, Content.Transform.Size[(int)axis]);

    private void Show() => Content.Transform.Offset = Forward * Position;
}
