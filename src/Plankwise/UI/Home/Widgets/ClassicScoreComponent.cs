/*
 * Stacks a dull and a golden version of the cup and the number in one pill, and Init shows one
 * pair of them. Both pairs are active until Init is called.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The best Classic score beside a cup, which is dull while the mode is locked.</summary>
public sealed class ClassicScoreComponent(SceneObject trophy, SceneObject trophyUnlock, Label score, Label scoreUnlock)
    : Behaviour
{
    public static ClassicScoreComponent Build(SceneObject pill)
    {
        pill.Sized(230, 56).Pill();
        return pill.Add(new ClassicScoreComponent(
            Cup("Trophy", "Hud/cup"),
            Cup("TrophyUnlock", "Hud/cup_gold"),
            Number("Score", Palette.Oak.Faded(0.6f)),
            Number("ScoreUnlock", Palette.Gold)));

        SceneObject Cup(string name, string art) =>
            pill.Child(name).Anchored(Anchor.Left).At(38, 0).Sized(56).Picture(Art.Texture(art)).Owner;

        Label Number(string name, Color color) =>
            pill.Child(name).Stretched(left: 68, right: 22).Add(new Label("0") { FontSize = 34, Color = color });
    }

    public void Init(int value, bool unlocked)
    {
        trophy.Active = score.Owner.Active = !unlocked;
        trophyUnlock.Active = scoreUnlock.Owner.Active = unlocked;
        // Only the golden number takes the value; the dull one keeps the "0" that it was built
        // with.
        scoreUnlock.SetNumber(value);
    }
}
