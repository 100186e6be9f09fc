/*
 * Builds the templates that show praise, one for each grade, from a single recipe.
 * TopCanvasManager asks for a level's key and loads the template marked with that key, whose
 * method passes its level and light colour to Build. Build turns the level into a grade from 0 to
 * 3, and sizes, counts and strengths grow with it. Clips hand over their time as a fraction from 0
 * to 1, which is also what the curves are keyed by.
 */
namespace Quorvane;

/// <summary>The four words of praise. Each plays once when it comes on stage, and each is grander than the one before.</summary>
public static class Cheers
{
    private const string KeyPrefix = "Assets/GameMain/Arts/Effect_VN/Prefabs/vfx_Cheer_";

    /// <summary>The move's points appear beneath the word after a second, and it must be fading by then.</summary>
    private const float Seconds = 1.15f;

    private static readonly Curve WordScale = new((0, 0.2f), (0.14f, 1.2f), (0.25f, 0.96f), (0.35f, 1), (0.8f, 1.04f), (1, 1.2f));
    private static readonly Curve WordTilt = new((0, -14), (0.16f, 6), (0.32f, 2), (1, 4));
    private static readonly Curve WordRise = new((0, -30), (0.15f, 0), (0.78f, 8), (1, 60));
    /// <summary>
    /// The fade starts at 0.8 of the clip, which is 0.92 of its 1.15 seconds.
    /// </summary>
    private static readonly Curve Opacity = new((0, 0), (0.06f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve HaloScale = new((0, 0.2f), (0.2f, 1), (1, 1.12f));

    /// <summary>
    /// Must give the same text as the Template attributes below, which spell it out with nameof
    /// because an attribute takes only constants. A new level needs a marked method of its own.
    /// </summary>
    public static string AssetKey(CheerLevel level) => KeyPrefix + level + Template.FileExtension;

    public static string Sound(CheerLevel level) => "voice_" + WordOf(level);

    /// <summary>
    /// Names both the picture and the voice, so Great leads to Cheer/great and voice_great.
    /// </summary>
    private static string WordOf(CheerLevel level) => level.ToString().ToLowerInvariant();

    [Template(KeyPrefix + nameof(CheerLevel.Nice) + Template.FileExtension)]
    private static SceneObject Nice() => Build(CheerLevel.Nice, Color.Hex(0xB8F060));

    [Template(KeyPrefix + nameof(CheerLevel.Good) + Template.FileExtension)]
    private static SceneObject Good() => Build(CheerLevel.Good, Color.Hex(0x8ADCFF));

    [Template(KeyPrefix + nameof(CheerLevel.Great) + Template.FileExtension)]
    private static SceneObject Great() => Build(CheerLevel.Great, Color.Hex(0xE2A6FF));

    [Template(KeyPrefix + nameof(CheerLevel.Perfect) + Template.FileExtension)]
    private static SceneObject Perfect() => Build(CheerLevel.Perfect, Palette.Gold);

    private static SceneObject Build(CheerLevel level, Color light)
    {
        // Nice gives 0 and Perfect 3. Nice therefore has no ring, 10 stars and 6 sparkles a
        // second, while Perfect has three rings 770 across, 34 stars and 27 sparkles a second.
        var grade = level - CheerLevel.Nice;
        var cheer = new SceneObject("Cheer" + level) { IsFleeting = true };
        var halo = Halo(cheer, light, grade);
        for (var i = 0; i < grade; i++)
        {
            Shockwave(cheer, light, diameter: 500 + (90 * grade), delay: 0.14f * i);
        }

        cheer.Child("Stars").StarBurst(radius: 210 + (45 * grade), count: 10 + (8 * grade));
        if (level == CheerLevel.Perfect)
        {
            cheer.Child("Confetti").Scaled(1.2f).Confetti();
        }

        var sprite = Art.Asset($"Cheer/{WordOf(level)}");
        var word = cheer.Child("Word").Picture(sprite).Owner;
        word.Child("Sparkles").Sparkles(sprite.Size.X, sprite.Size.Y, perSecond: 6 + (7 * grade));
        cheer.Add(new Animator(new Clip("cheer", Seconds, t =>
        {
            (word.Transform.Offset, word.Transform.Rotation) = (new Vector2(0, WordRise.At(t)), WordTilt.At(t));
            word.Transform.Scale = new Vector2(WordScale.At(t));
            halo.Transform.Scale = new Vector2(HaloScale.At(t));
            cheer.Alpha = Opacity.At(t);
        })));
        return cheer;
    }

    private static SceneObject Halo(SceneObject cheer, Color light, int grade)
    {
        // The three parts keep their own scales, and the cheer's clip scales only this parent, so
        // they grow together without losing their proportions.
        var halo = cheer.Child("Halo");

        // Rays and glow are drawn small and scaled up: they are soft, and at full size they would fill an atlas page.
        Soft("Shadow", new Vector2(6.5f + grade, 3 + (0.35f * grade))).Panel(Art.Effect("glow"), Palette.Well.Faded(0.8f));
        Soft("Rays", new Vector2(1 + (0.16f * grade))).Rays(440).Color = light.Faded(0.5f + (0.08f * grade));
        Soft("Glow", new Vector2(3.6f + (0.7f * grade), 2 + (0.4f * grade))).Panel(Art.Effect("glow"), light.Faded(0.45f));
        return halo;

        SceneObject Soft(string name, Vector2 scale)
        {
            var part = halo.Child(name).Sized(128);
            part.Transform.Scale = scale;
            return part;
        }
    }

    private static void Shockwave(SceneObject cheer, Color light, float diameter, float delay)
    {
        const float Side = 256;
        const float SpreadSeconds = 0.6f;

        // Below this the ring can't be seen over the glow and confetti, though at its full size it costs the most to draw.
        const float FaintestAlpha = 0.04f;
        var ring = cheer.Child("Ring").Sized(Side).Panel(Art.Effect("ring"), light);
        ring.Add(new Animator(new Clip("spread", delay + SpreadSeconds, t =>
        {
            // The share of the spread that is done, held at 0 during the delay so that a waiting
            // ring has no size. With a delay of 0.28 the clip lasts 0.88 seconds, and halfway
            // through it this is (0.44 - 0.28) / 0.6, about 0.27.
            var spread = Math.Max(0, ((t * (delay + SpreadSeconds)) - delay) / SpreadSeconds);
            ring.Transform.Scale = new Vector2(Ease.OutCubic.Apply(spread) * diameter / Side);
            // Falls to 0.04 at a spread of 0.8, so the ring is hidden for the last fifth, when the
            // easing has already brought it to 99 percent of its diameter.
            var alpha = (1 - spread) * (1 - spread);
            ring.Alpha = alpha < FaintestAlpha ? 0 : alpha;
        })));
    }
}
