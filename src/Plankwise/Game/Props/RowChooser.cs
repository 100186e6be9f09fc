namespace Quorvane;

/// <summary>The armed clear-rows prop: it asks for a row, and waits for the tap.</summary>
public sealed class RowChooser : Behaviour
{
    private (SceneObject Highlight, Func<bool> Pay)? armed;

    public static RowChooser Build(SceneObject place) => place.Hidden().Add(new RowChooser());

    /// <summary>Arms the prop, or cancels it when it was armed by the same button.</summary>
    public void Toggle(SceneObject highlight, Func<bool> pay)
    {
        armed = armed == null ? (highlight, pay) : null;
        Owner.Active = highlight.Active = armed != null;
    }
}
