/*
 * Builds the prefabs that Cell instantiates by template key, the background in its constructor and
 * the others through Make, which sets their size and sorting.
 */
namespace Quorvane;

public sealed partial class Cell
{
    private const string LockSprite = "GameScene/lock";

    /// <summary>The frame's picture draws the empty cell; this holds what lies in it.</summary>
    [Template(PrefabRes.CELL_BG)]
    private static SceneObject BackgroundLayout() => new("CellBg");

    [Template(PrefabRes.BLOCK)]
    private static SceneObject BlockLayout() => Greyable("Block", Art.Block);

    [Template(PrefabRes.LOCK)]
    private static SceneObject LockLayout() => Greyable("Lock", Art.Texture(LockSprite));

    [Template(PrefabRes.ROCK)]
    private static SceneObject RockLayout() => Greyable("Rock", Resources.Load<Sprite>(TextureRes.ROCK));

    [Template(PrefabRes.OVERLAY)]
    private static SceneObject OverlayLayout() => Greyable("OverlayElement", Art.Block);

    [Template(PrefabRes.BOMB)]
    private static SceneObject BombLayout()
    {
        var bomb = Greyable("Bomb", Resources.Load<Sprite>(TextureRes.BOMB));
        bomb.Child("Glow").Sized(1.25f).Panel(Art.Effect("glow"), Palette.Red).Sorting = BoardSorting.Element;
        // The label is laid out in pixels, so it is scaled by 1 / PixelPerUnit to match the world
        // units around it. It stays blank until SetMoveLeft.
        var moves = bomb.Child("MoveLeftText").At(0, -0.01f).Sized(60).Scaled(1f / ScreenManager.PixelPerUnit)
            .Caption("", 38, outline: Color.Black);
        bomb.Add(new Bomb(moves, bomb.Pulse(swell: 0.16f, seconds: 0.55f)));
        return bomb;
    }

    /// <summary>
    /// Image and Block share the root object: Cell swaps sprites through the Image, and finds the
    /// Block there when it greys its children.
    /// </summary>
    private static SceneObject Greyable(string name, Sprite sprite)
    {
        var picture = new SceneObject(name);
        picture.Add(new Block(picture.Add(new Image(sprite))));
        return picture;
    }
}
