namespace Quorvane;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Dialog paper, and text on wood or on a button.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF6E0);

    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x894712);

    /// <summary>Text on paper that matters less.</summary>
    public static readonly Color FaintInk = Color.Hex(0xA8763F);

    public static readonly Color Outline = Color.Hex(0x5A2F10);
    public static readonly Color Well = Color.Hex(0x3A1F0E);
    public static readonly Color Oak = Color.Hex(0xFFDE9C);
    public static readonly Color Gold = Color.Hex(0xFFD257);
    public static readonly Color Green = Color.Hex(0x5FA51F);
    public static readonly Color Amber = Color.Hex(0xF0921E);
    public static readonly Color Blue = Color.Hex(0x2C8BD0);
    public static readonly Color Red = Color.Hex(0xE8404B);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Shade = Color.Hex(0x140902).Faded(0.74f);

    /// <summary>The dark edge of a button, which its caption is outlined in.</summary>
    public static Color EdgeOf(ButtonColor color) => color switch
    {
        ButtonColor.Green => Color.Hex(0x3C7410),
        ButtonColor.Amber => Color.Hex(0xA85A0C),
        ButtonColor.Blue => Color.Hex(0x195C93),
        ButtonColor.Red => Color.Hex(0x8E1622),
        ButtonColor.Grey => Color.Hex(0x574C40),
        _ => Outline,
    };
}
