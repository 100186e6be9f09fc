namespace Quorvane;

/// <summary>Short ways to the sprites that layouts are made of.</summary>
public static class Art
{
    public static Sprite Coin => Asset("Icon/icon_jinbi");

    public static Sprite Diamond => Assets.Load<Sprite>("icon_zuanshi");

    public static Sprite Block => Texture("GameScene/fangkuai1");

    public static Sprite LitBlock => Texture("GameScene/fangkuai1_light");

    public static Sprite EmptyCell => Texture("GameScene/cell_bg");

    public static Sprite Bomb => Texture("GameScene/bomb");

    /// <summary>A sprite by its path below the asset folder "Arts/Textures".</summary>
    public static Sprite Asset(string path) => Assets.Load<Sprite>($"Assets/GameMain/Arts/Textures/{path}.png");

    public static Sprite Element(string name) => Assets.Load<Sprite>(AssetUtility.GetTextureAsset(name, "png"));

    /// <summary>A sprite by its path below the resource folder "Textures".</summary>
    public static Sprite Texture(string path) => Resources.Load<Sprite>("Textures/" + path);

    public static Sprite Kit(string name) => Texture("Kit/" + name);

    public static Sprite Icon(string name) => Texture("Icons/" + name);

    public static Sprite Effect(string name) => Texture("Effects/" + name);

    public static Sprite Button(ButtonColor color) => Kit("button_" + color.ToString().ToLowerInvariant());
}
