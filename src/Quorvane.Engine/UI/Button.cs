namespace Quorvane.Engine;

/// <summary>Something to click. Its face sinks and darkens while it is held.</summary>
public class Button : PointerTarget
{
    private const float PressedScale = 0.96f;
    private const float PressedSink = 3;
    private static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);

    private Color? untinted;

    public event Action? Clicked;

    /// <summary>The child that sinks. Its offset and scale belong to the button.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>The graphic that is tinted while the button is held or not interactable.</summary>
    public Graphic? Background { get; init; }

    public Color DisabledColor { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>A button that is not interactable looks it, and swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowPressed(false);
        }
    } = true;

    /// <summary>Swallows presses without any change of look.</summary>
    public bool IgnoresPresses { get; set; }

    protected internal override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    private bool Responds => Interactable && !IgnoresPresses;

    protected internal override void OnPointerDown(Vector2 point) => ShowPressed(Responds);

    protected internal override void OnPointerDrag(Vector2 point) =>
        ShowPressed(Responds && Transform.Rect.Grown(Reach).Contains(Transform.WorldToLocal(point)));

    protected internal override void OnPointerUp(Vector2 point) => ShowPressed(false);

    protected internal override void OnPointerCancel() => ShowPressed(false);

    protected internal override void OnClick()
    {
        if (Responds)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => ShowPressed(false);

    private void ShowPressed(bool pressed)
    {
        Face?.Transform.Offset = new Vector2(0, pressed ? -PressedSink : 0);
        Face?.Transform.Scale = new Vector2(pressed ? PressedScale : 1);
        if (Background != null)
        {
            var plain = untinted ?? Background.Color;
            var tint = pressed ? PressedTint : Interactable ? (Color?)null : DisabledColor;
            untinted = tint == null ? null : plain;
            Background.Color = plain * (tint ?? Color.White);
        }
    }
}
