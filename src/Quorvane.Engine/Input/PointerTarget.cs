namespace Quorvane.Engine;

/// <summary>
/// Takes the presses that land in its object's rectangle, unless something drawn above takes them first. By itself it only
/// swallows them. Points are in the world.
/// </summary>
public class PointerTarget : Behaviour
{
    /// <summary>How far beyond the rectangle a press still counts, in the object's units.</summary>
    public float Reach { get; set; }

    /// <summary>Whether presses stop here rather than pass through.</summary>
    protected internal virtual bool TakesPresses => true;

    protected internal virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>Whether a press on a descendant comes here instead, as when it catches a list in flight.</summary>
    protected internal virtual bool CapturesPress => false;

    /// <summary>Whether to take over a press on a descendant once it has moved this far, as a scrolling list does.</summary>
    protected internal virtual bool CapturesDrag(Vector2 distance) => false;

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer is let go over this target.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>The press ends without a release: it was taken over, the game was paused, or the window changed.</summary>
    protected internal virtual void OnPointerCancel() { }

    /// <returns>Whether the turn was used; if not, the ancestors are asked.</returns>
    protected internal virtual bool OnWheel(float notches) => false;
}
