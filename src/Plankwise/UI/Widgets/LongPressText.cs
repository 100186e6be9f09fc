namespace Quorvane.Thornquay;

/// <summary>Runs an action when its object has been held down for long enough.</summary>
/// <param name="requiredHoldTime">In seconds.</param>
public sealed class LongPressText(float requiredHoldTime, Action onLongPress) : PointerTarget
{
    /// <summary>Null while the pointer is up.</summary>
    private float? heldFor;

    protected override void OnPointerDown(Vector2 point) => heldFor = 0;

    protected override void OnPointerUp(Vector2 point) => heldFor = null;

    protected override void OnPointerCancel() => heldFor = null;

    protected override void OnDisable() => heldFor = null;

    protected override void OnUpdate()
    {
        heldFor += Time.Delta;
        if (heldFor >= requiredHoldTime)
        {
            heldFor = null;
            Log.Info("OnLongPress");
            onLongPress();
        }
    }
}
