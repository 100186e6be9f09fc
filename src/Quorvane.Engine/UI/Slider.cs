namespace Quorvane.Engine;

/// <summary>A value from 0 to 1, shown by how far an image is filled. Unless it is interactable, presses pass through.</summary>
public sealed class Slider : PointerTarget
{
    private readonly Image fill;
    private readonly SceneObject? handle;

    /// <param name="handle">Rides across its parent's width, which should be that of the fill.</param>
    public Slider(Image fill, SceneObject? handle = null)
    {
        (this.fill, this.handle) = (fill, handle);
        Show();
    }

    public event Action<float>? Changed;

    public bool Interactable { get; set; }

    /// <summary>Kept within 0 and 1; nothing out of nothing counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field != before)
            {
                Show();
                Changed?.Invoke(field);
            }
        }
    }

    protected internal override bool TakesPresses => Interactable;

    protected internal override Cursor Cursor => Cursor.Hand;

    protected internal override bool CapturesDrag(Vector2 distance) => Interactable;

    protected internal override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected internal override void OnPointerDrag(Vector2 point)
    {
        var track = fill.Transform.Rect;
        Value = (fill.Transform.WorldToLocal(point).X - track.Min.X) / track.Width;
    }

    private void Show()
    {
        fill.Fill = Value;
        var place = Anchor.Left with { X = Value };
        handle?.Transform.Anchors = new Rect(place, place);
    }
}
