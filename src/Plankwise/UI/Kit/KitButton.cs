namespace Quorvane;

/// <summary>A button of the kit, with the parts that a screen may want to change.</summary>
public sealed class KitButton : Button
{
    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    /// <summary>Changes a glossy button's colour, and its caption's outline with it.</summary>
    public void SetColor(ButtonColor color)
    {
        (Background as Image)?.Sprite = Art.Button(color);
        Label?.OutlineColor = Palette.EdgeOf(color);
    }
}
