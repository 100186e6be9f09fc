/*
 * Adds ornaments and motion to scene objects: particle emitters for confetti, sparkles and stars,
 * and Animator clips that turn, pop or pulse. Each method puts its component on the object it is
 * called on and returns it; Rays adds an Animator as well as the Image it returns. PopIn and Pulse
 * both write the object's scale, so on one object they would overwrite each other.
 */
namespace Quorvane;

public static partial class Kit
{
    private static readonly Color[] ConfettiColors =
        [Palette.Gold, Color.Hex(0xFF8A8A), Color.Hex(0x6CCBF2), Color.Hex(0xA5DB4B), Color.Hex(0xC98BFF)];

    /// <summary>
    /// A sparkle's size over its life: from nothing to full at 35% of it, then back to nothing, so
    /// that none appears or vanishes abruptly.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.35f, 1), (1, 0));

    /// <summary>
    /// A clip is handed t, the share of its length that has passed, from 0 to 1. PopIn turns t back
    /// into seconds to sit out its delay: with a delay of 0.2 and 0.3 seconds of motion the clip
    /// lasts 0.5, so the scale stays 0 until t = 0.4, and t = 0.7 is halfway through the ease.
    /// </summary>
    extension(SceneObject sceneObject)
    {
        /// <summary>Golden rays that turn slowly, for behind something won.</summary>
        public Image Rays(float diameter, float opacity = 0.3f)
        {
            const float SecondsPerTurn = 24;
            var transform = sceneObject.Sized(diameter).Transform;
            // A whole turn ends where it began, so the loop shows no jump. Only the rotation is
            // written, which lets DialogFrame.RaysBehind put PopIn, a clip for the scale, on the
            // same object.
            sceneObject.Add(new Animator(new Clip("turn", SecondsPerTurn, t => transform.Rotation = -360 * t) { Loops = true }));
            return sceneObject.Add(new Image(Art.Effect("rays")) { Color = Palette.Gold.Faded(opacity) });
        }

        /// <summary>A fountain of confetti, each time the object is shown.</summary>
        public ParticleEmitter Confetti() => sceneObject.Add(new ParticleEmitter(Art.Effect("confetti"), new ParticleStyle
        {
            Burst = 50,
            Rate = 24,
            Duration = 1.5f,
            Area = new Vector2(360, 20),
            Life = (1.8f, 2.8f),
            Size = (11, 17),
            Speed = (380, 900),
            Direction = (50, 130),
            Spin = (-420, 420),
            Gravity = 520,
            Drag = 1.7f,
            Colors = ConfettiColors,
        }));

        /// <summary>Sparkles that keep twinkling over an area.</summary>
        public ParticleEmitter Sparkles(float width, float height, float perSecond = 5) =>
            sceneObject.Add(new ParticleEmitter(Art.Effect("sparkle"), new ParticleStyle
            {
                Rate = perSecond,
                Area = new Vector2(width, height),
                Life = (0.7f, 1.2f),
                Size = (20, 40),
                Speed = (0, 14),
                Colors = [Palette.Paper, Palette.Gold],
                SizeOverLife = Twinkle,
            }));

        /// <summary>One burst of stars, each time the object is shown.</summary>
        public ParticleEmitter StarBurst(float radius, int count = 14) =>
            sceneObject.Add(new ParticleEmitter(Art.Effect("star"), new ParticleStyle
            {
                Burst = count,
                Life = (0.45f, 0.8f),
                Size = (radius * 0.12f, radius * 0.26f),
                Speed = (radius * 2.2f, radius * 4.4f),
                Spin = (-240, 240),
                Drag = 4,
                Colors = [Palette.Paper, Palette.Gold, Palette.Gold],
            }));

        /// <summary>Makes the object spring up from nothing, each time it is shown.</summary>
        public Animator PopIn(float seconds = 0.3f, float delay = 0) => sceneObject.Add(new Animator(
            new Clip("pop", delay + seconds, t => sceneObject.Transform.Scale =
                new Vector2(Ease.OutBack.Apply(Math.Max(0, (t * (delay + seconds)) - delay) / seconds)))));

        /// <summary>Makes the object swell and shrink for ever, to draw the eye.</summary>
        public Animator Pulse(float swell = 0.06f, float seconds = 1.2f) => sceneObject.Add(new Animator(
            new Clip("pulse", seconds, t => sceneObject.Transform.Scale = new(1 + (swell * float.SinPi(t) * float.SinPi(t))))
            {
                // The squared sine is 0 at both ends, so the rounds join smoothly: with a swell of
                // 0.06 the scale runs from 1 through 1.06 at t = 0.5 and back to 1.
                Loops = true,
            }));
    }
}
