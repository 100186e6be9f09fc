namespace Quorvane;

/// <summary>A button of the props panel, with its number and the light that shows while it is armed.</summary>
public sealed record PropButton(KitButton Button, Label Number, SceneObject Highlight)
{
    public const float Width = 156;
    public const float Height = 84;

    public bool Shown { get => Button.Owner.Active; set => Button.Owner.Active = value; }

    /// <summary>A blue button with a price.</summary>
    public static PropButton ForCoins(SceneObject place, Sprite icon, int price)
    {
        var highlight = AddHighlight(place);
        var button = place.TextButton("", ButtonColor.Blue, icon);
        button.Label!.SetNumber(price);
        Badge(button).Picture(Art.Coin);
        return new PropButton(button, button.Label, highlight);
    }

    /// <summary>A green button with the number that the player holds.</summary>
    public static PropButton FromStock(SceneObject place, Sprite icon)
    {
        var highlight = AddHighlight(place);
        var button = place.IconButton(icon, ButtonColor.Green);
        var count = Badge(button).Panel(Art.Kit("badge_red"))
            .Child("Count").Stretched(bottom: 3).Caption("", 24, outline: Palette.EdgeOf(ButtonColor.Red));
        return new PropButton(button, count, highlight);
    }

    /// <summary>Adds a place for something small at the button's top right corner.</summary>
    public static SceneObject Badge(KitButton button) =>
        button.Face!.Child("Badge").Anchored(Anchor.TopRight).At(-10, -8).Sized(40);

    private static SceneObject AddHighlight(SceneObject place)
    {
        var highlight = place.Sized(Width, Height).Child("Highlight").Hidden();
        highlight.Child("Glow").Sized(Width * 1.9f, Height * 2.1f).Panel(Art.Effect("glow"), Palette.Gold);
        highlight.Child("Rim").At(0, 1).Sized(Width + 12, Height + 8).Panel(Art.Kit("rounded"), Palette.Gold);
        highlight.Pulse(swell: 0.05f, seconds: 0.8f);
        return highlight;
    }
}
