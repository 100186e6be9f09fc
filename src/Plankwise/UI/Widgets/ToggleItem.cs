namespace Quorvane;

/// <summary>The two looks of a tab. Any of its parts may be left out.</summary>
public sealed class ToggleItem : Behaviour
{
    /// <summary>Shown while the tab is selected.</summary>
    public SceneObject? GoSelect { get; init; }

    /// <summary>Shown while it is not.</summary>
    public SceneObject? GoUnSelect { get; init; }

    public Graphic? Title { get; init; }

    public Color SelectColor { get; init; } = Color.White;

    public Color UnselectColor { get; init; } = Color.White;

    public void Select() => Show(selected: true);

    public void UnSelect() => Show(selected: false);

    private void Show(bool selected)
    {
        GoSelect?.Active = selected;
        GoUnSelect?.Active = !selected;
        Title?.Color = selected ? SelectColor : UnselectColor;
    }
}
