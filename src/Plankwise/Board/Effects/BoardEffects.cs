/*
 * Builds the scene objects for cleared lines, landing blocks, row sweeps, broken chains and the
 * explosion. Each builder puts together sprites, animation clips and particle bursts. Flare
 * supplies most of the sprites' motion, and Sparks and Splinters give base particle styles that
 * builders adjust using "with". Clips receive a progress t that runs from 0 to 1 over their
 * seconds. The line flash, glint and sweep are built by direct call, while the chain and explosion
 * are templates registered under their prefab keys.
 */
namespace Quorvane;

/// <summary>The board's light and particles, in world units. Each plays from its start whenever it is shown.</summary>
internal static class BoardEffects
{
    public const float GlintSeconds = 0.28f;

    /// <summary>
    /// Sizes the flash, the sweep's beam and the area of their particles, so a change here alters
    /// both effects.
    /// </summary>
    private const float LineLength = 6.5f;

    private static readonly Color Warm = Color.Hex(0xFFE9A8);
    private static readonly Color Fire = Color.Hex(0xFF8A1E);
    /// <summary>
    /// Despite the name, a particle first grows from 0.4 to full size over 15% of its life, and
    /// only then shrinks to nothing.
    /// </summary>
    private static readonly Curve Shrink = new((0, 0.4f), (0.15f, 1), (1, 0));
    /// <summary>
    /// Stays near full for the first 30%, so a flare is still bright while it does most of its
    /// scaling.
    /// </summary>
    private static readonly Curve FadeOut = new((0, 1), (0.3f, 0.9f), (1, 0));

    /// <summary>A beam along a row, with sparks and splinters; turned upright for a column.</summary>
    public static SceneObject LineFlash()
    {
        var flash = new SceneObject("LineFlash");
        var along = new Vector2(LineLength, 0.5f);
        var halo = flash.Child("Halo").Sized(LineLength * 1.25f, 1.6f);
        var beam = flash.Child("Beam").Sized(LineLength * 1.3f, 1.3f);
        // The halo lasts 0.55 seconds against the beam's 0.4, which leaves a golden afterglow.
        Flare(halo, "beam", Palette.Gold, 0.55f, from: new(0.7f, 0.8f), to: new(1.1f, 1));
        // The beam grows longer while it thins out: halfway through, OutCubic is at 0.875, so the
        // scale is about 1.13 by 0.24.
        Flare(beam, "beam", Color.White, 0.4f, from: new(0.6f, 1.2f), to: new(1.2f, 0.1f));
        flash.Add(new ParticleEmitter(Art.Effect("splinter"), Splinters(count: 14) with { Area = along }));
        flash.Add(new ParticleEmitter(Art.Effect("sparkle"), Sparks(count: 18) with { Area = along }));
        return flash;
    }

    /// <summary>A block's brief shine as it lands. Give it the block's size.</summary>
    public static SceneObject Glint()
    {
        var glint = new SceneObject("Glint");
        // The shine is a stretched child, so it takes the size that the caller gives the root, and
        // its scaling leaves the root alone.
        var shine = glint.Child("Shine").Stretched();
        shine.Sorting = BoardSorting.Block;
        Flare(shine, Art.LitBlock, Color.White.Faded(0.8f), GlintSeconds, new(1.08f), Vector2.One);
        return glint;
    }

    /// <summary>A comet that runs along a row from its first cell.</summary>
    public static SceneObject RowSweep()
    {
        const float Seconds = 0.45f;
        const float Run = LineLength - 0.8f;
        var sweep = new SceneObject("RowSweep");
        // The root's origin is where the comet starts, so the beam and sparks are moved half the
        // run, 2.85 units, to centre them on the comet's path.
        var row = sweep.Child("Row").At(Run / 2, 0);
        var ice = Color.Hex(0x9FE0FF);
        Flare(row.Child("Beam").Sized(LineLength * 1.3f, 1.5f), "beam", ice, 0.7f, from: Vector2.One, to: new(1.1f, 0.3f));
        row.Add(new ParticleEmitter(Art.Effect("sparkle"), Sparks(count: 24) with
        {
            Area = new Vector2(LineLength, 0.5f),
            Colors = [Color.White, ice],
        }));
        var comet = sweep.Child("Comet").Sized(2.6f, 1.3f);
        var glow = comet.Add(new Image(Art.Effect("beam")));
        comet.Add(new Animator(new Clip("run", Seconds, t =>
        {
            // Moves at constant speed from 0 to 5.7 units, with no easing.
            comet.At(Run * t, 0);
            // Alpha stays at 1 until t is 0.8 and then falls to 0; at 0.9 it is 0.5.
            glow.Alpha = Math.Min(1, (1 - t) * 5);
        })));
        return sweep;
    }

    [Template(PrefabRes.OBSTACLE_DESTROY)]
    private static SceneObject BrokenChain()
    {
        var burst = new SceneObject("ObstacleDestroy");
        // The ring is gone after 0.35 seconds, while the chain pieces live for at least 0.6.
        Flare(burst.Child("Ring").Sized(1.6f), "ring", Color.White, 0.35f, from: new(0.3f), to: Vector2.One);
        burst.Add(new ParticleEmitter(Art.Effect("suolian"), new ParticleStyle
        {
            Burst = 9,
            Area = new Vector2(0.5f),
            Life = (0.6f, 0.9f),
            Size = (0.22f, 0.32f),
            Speed = (2, 5),
            Direction = (20, 160),
            Spin = (-500, 500),
            Gravity = 16,
        }));
        return burst;
    }

    /// <summary>The game ends when the root's first clip does.</summary>
    [Template(PrefabRes.EXPLOSION)]
    private static SceneObject Explosion()
    {
        var explosion = new SceneObject("Explosion");
        explosion.Add(new ParticleEmitter(Art.Effect("smoke"), new ParticleStyle
        {
            Burst = 14,
            Life = (0.6f, 0.85f),
            Size = (0.9f, 1.6f),
            Speed = (2, 5.5f),
            Spin = (-90, 90),
            Drag = 3.5f,
            Colors = [Color.Hex(0x6B5A4E), Color.Hex(0x9A8878), Color.Hex(0x4A3D35)],
            SizeOverLife = new((0, 0.4f), (1, 1)),
            AlphaOverLife = FadeOut,
        }));
        var shock = explosion.Child("Shock").Sized(7).Add(new Image(Art.Effect("ring")) { Color = Warm });
        // This must stay the first clip on the root, and its 0.9 seconds must cover the rest:
        // smoke and embers live up to 0.85 seconds and the longest flare lasts 0.7. Flares go on
        // children, which keeps their clips off the root.
        explosion.Add(new Animator(new Clip("explode", 0.9f, t =>
        {
            shock.Transform.Scale = new Vector2(Ease.OutCubic.Apply(t));
            // The shock ring vanishes at t = 0.625, about 0.56 seconds in; Max holds alpha at 0
            // from there on.
            shock.Alpha = Math.Max(0, 1 - (t * 1.6f));
        })));
        Flare(explosion.Child("Glow").Sized(6), "glow", Fire, 0.7f, from: new(0.4f), to: Vector2.One);
        Flare(explosion.Child("Blast").Sized(3.4f), "blast", Color.White, 0.5f, from: new(0.2f), to: Vector2.One);
        var scatter = explosion.Child("Scatter");
        scatter.Add(new ParticleEmitter(Art.Effect("splinter"), Splinters(count: 26) with { Speed = (5, 13) }));
        // Faster than the base style and limited to the two fire colours; size, life and drag stay
        // as Sparks sets them.
        var embers = Sparks(count: 22) with { Speed = (4, 12), Colors = [Fire, Warm] };
        scatter.Add(new ParticleEmitter(Art.Effect("sparkle"), embers));
        return explosion;
    }

    /// <summary>
    /// Returns a new style per call, so a builder's changes do not reach the other effects.
    /// </summary>
    private static ParticleStyle Sparks(int count) => new()
    {
        Burst = count,
        Life = (0.4f, 0.85f),
        Size = (0.25f, 0.55f),
        Speed = (0.6f, 3),
        Drag = 3,
        Colors = [Color.White, Warm, Palette.Gold],
        SizeOverLife = Shrink,
    };

    private static ParticleStyle Splinters(int count) => new()
    {
        Burst = count,
        Life = (0.35f, 0.7f),
        Size = (0.14f, 0.28f),
        Speed = (2, 6),
        Spin = (-700, 700),
        Drag = 3.5f,
    };

    private static void Flare(SceneObject flare, string sprite, Color color, float seconds, Vector2 from, Vector2 to) =>
        Flare(flare, Art.Effect(sprite), color, seconds, from, to);

    /// <summary>A sprite that changes scale as it fades away.</summary>
    private static void Flare(SceneObject flare, Sprite sprite, Color color, float seconds, Vector2 from, Vector2 to)
    {
        var image = flare.Add(new Image(sprite));
        flare.Add(new Animator(new Clip("flare", seconds, t =>
        {
            // Overwrites the object's scale on each update, so callers set dimensions with Sized
            // and give from and to as factors of that size. OutCubic does most of the change
            // early.
            flare.Transform.Scale = Vector2.Lerp(from, to, Ease.OutCubic.Apply(t));
            image.Color = color.Faded(FadeOut.At(t));
        })));
    }
}
