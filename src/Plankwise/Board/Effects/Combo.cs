using System.Globalization;

namespace Quorvane;

/// <summary>The "Combo N" that pops up when one clear follows another.</summary>
public sealed class Combo(SceneObject word, SceneObject content, SceneObject eff) : Behaviour
{
    private const float ShowSeconds = 1.3f;
    private const float LingerSeconds = 0.1f;
    private const float WordGap = 10;

    private static readonly Curve Pop = new((0, 0.2f), (0.12f, 1.18f), (0.22f, 1), (0.82f, 1.04f), (1, 1.3f));
    private static readonly Curve DigitPop = new((0.08f, 0), (0.22f, 1.6f), (0.34f, 1.15f));
    private static readonly Curve Fade = new((0.8f, 1), (1, 0));

    /// <param name="comboCount">Clears in a row; the second of them shows as 1.</param>
    public void SetCombo(int comboCount)
    {
        var repeats = comboCount - 1;
        content.DestroyAllChildren();
        eff.Active = repeats > 1;
        var width = 0f;
        foreach (var digit in repeats > 0 ? repeats.ToString(CultureInfo.InvariantCulture) : "")
        {
            var image = content.Child("Digit").Anchored(Anchor.Left).Pivoted(Anchor.Left).At(width, 0).Picture(WordArt(digit));
            width += image.Transform.Size.X;
        }

        word.At(-(width + WordGap) / 2, 0);
        content.Sized(width, word.Transform.Size.Y).At((word.Transform.Size.X + WordGap) / 2, 0);
    }

    /// <param name="callback">Runs when the pop-up has been read.</param>
    /// <param name="over">Runs a moment later, when it may be taken away.</param>
    public void DoAni(Action? callback, Action over)
    {
        Timer.Schedule(this, ShowSeconds + LingerSeconds, () => over());
        Timer.Schedule(this, ShowSeconds, () => callback?.Invoke());
    }

    /// <summary>A pop-up that waits for the next combo keeps no digits of the last.</summary>
    protected override void OnDisable() => content.DestroyAllChildren();

    private static Sprite? WordArt(object name) =>
        AddressableManager.LoadSys<Sprite>($"Assets/GameMain/Arts/Textures/Combo/combo_{name}.png");

    [Template(PrefabRes.COMBO)]
    private static SceneObject Layout()
    {
        var combo = new SceneObject("Combo") { IsFleeting = true };
        var body = combo.Child("Body");
        body.Child("Shade").Sized(640, 260).Panel(Art.Effect("glow"), Palette.Well.Faded(0.7f));
        var eff = body.Child("Eff");
        eff.Child("Rays").Rays(diameter: 480, opacity: 0.6f);
        eff.StarBurst(radius: 220, count: 18);
        var word = body.Child("Word").Picture(WordArt("word")).Owner;
        var content = body.Child("Content");
        combo.Add(new Animator(new Clip("pop", ShowSeconds, t =>
        {
            body.Transform.Scale = new Vector2(Pop.At(t));
            content.Transform.Scale = new Vector2(DigitPop.At(t));
            body.Alpha = Fade.At(t);
        })));
        combo.Add(new Combo(word, content, eff));
        return combo;
    }
}
