/*
 * Places two word pictures and three tilted pieces under the given parent and hands back their
 * objects, so that a caller can reach each by itself. The pieces are added first and the words
 * after them. The gem is a child of its block, so it shares the block's place and tilt.
 */
namespace Quorvane;

/// <summary>The game's name in two words, with three pieces tumbling round it; about 620 by 340.</summary>
public sealed record Logo(
    SceneObject FirstWord, SceneObject SecondWord, SceneObject Block, SceneObject Bomb, SceneObject GemBlock)
{
    public static Logo Build(SceneObject parent)
    {
        var block = Piece("NormalBlock", Art.Block).At(-246, 118).Turned(14);
        var bomb = Piece("Bomb", Art.Bomb).At(256, 136).Turned(-12);
        var gemBlock = Piece("BlueBlock", Art.Block).At(226, -92).Turned(8);
        gemBlock.Child("Gem").Stretched().Picture(Art.Element("BlueDiamond"));
        return new Logo(Word("plank").At(0, 60), Word("wise").At(0, -64), block, bomb, gemBlock);

        SceneObject Piece(string name, Sprite sprite) => parent.Child(name).Sized(76).Picture(sprite).Owner;

        SceneObject Word(string name) => parent.Child(name).Picture(Art.Texture("Logo/" + name)).Owner;
    }
}
