namespace Quorvane.Plankwise;

/// <summary>One element in the editor's palettes.</summary>
public sealed class ElementBtn(Button button, Image image, SceneObject highlight) : Behaviour
{
    private DRElement? element;

    public static ElementBtn Build(SceneObject place)
    {
        var button = place.Sized(64).ArtButton(guarded: false);
        var highlight = button.Face!.Child("Highlight").Sized(66).Hidden().Panel(Art.Kit("rounded"), Palette.Gold.Faded(0.45f));
        highlight.Child("Ring").Stretched().Panel(Art.Kit("outline"), Palette.Gold);
        return place.Add(new ElementBtn(button, button.Face!.Child("Picture").Sized(52).Picture(null), highlight));
    }

    public void Init(DRElement row, Action<DRElement> callback)
    {
        element = row;
        button.Clicked += () => callback(row);
        LevelManager.Instance.FetchSprite(row.Sprite, sprite => image.Sprite = sprite);
    }

    /// <summary>Lights the button if its element is the one that a click on a cell puts down.</summary>
    public void ShowChosen(DRElement? chosen) => highlight.Active = chosen == element;
}
