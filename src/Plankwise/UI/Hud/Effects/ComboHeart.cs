/*
 * Builds the heart with its glow, echo and sparkles, and lets its owner switch between hidden,
 * still and beating. One looping clip poses both the heart and its echo. Show stops the beat
 * whichever way it is called, so Beat has to follow Show(true).
 */
namespace Quorvane;

/// <summary>The heart beside the score, which beats for as long as a combo lasts.</summary>
public sealed class ComboHeart(Animator beat, SceneObject heart, SceneObject effects) : Behaviour
{
    private const float Side = 104;
    private const float Tilt = 10;
    private const float BeatSeconds = 0.85f;

    /// <summary>
    /// A double beat, peaking at 1.2 and then 1.13. It ends at the scale it starts from, so the
    /// loop has no jump.
    /// </summary>
    private static readonly Curve Swell = new((0, 1), (0.12f, 1.2f), (0.26f, 1.02f), (0.38f, 1.13f), (0.62f, 1), (1, 1));

    public static ComboHeart Build(SceneObject place)
    {
        var effects = place.Hidden().Child("Effects").Overlaps();
        effects.Child("Glow").Sized(190).Panel(Art.Effect("glow"), Palette.Red.Faded(0.7f));
        var echo = effects.Child("Echo").Sized(Side).Turned(Tilt).Picture(Art.Texture("Hud/heart")).Owner;
        effects.Child("Sparkles").Sparkles(150, 120, perSecond: 6);
        var heart = place.Child("Picture").Sized(Side).Turned(Tilt).Picture(Art.Texture("Hud/heart")).Owner;
        var beat = place.Add(new Animator(new Clip("beat", BeatSeconds, Pose) { Loops = true }));
        return place.Add(new ComboHeart(beat, heart, effects));

        void Pose(float t)
        {
            heart.Transform.Scale = new Vector2(Swell.At(t));
            // The echo grows from 1 to 1.8 while it fades from half opacity to nothing, which
            // hides its return to the start.
            echo.Transform.Scale = new Vector2(1 + (0.8f * Ease.OutQuad.Apply(t)));
            echo.Alpha = 0.5f * (1 - t);
        }
    }

    /// <summary>Shows the heart, standing still, or hides it.</summary>
    public void Show(bool show)
    {
        (beat.Enabled, effects.Active, Owner.Active) = (false, false, show);
        // A beat stopped midway would otherwise leave the heart swollen.
        heart.Transform.Scale = Vector2.One;
    }

    public void Beat() => beat.Enabled = effects.Active = true;
}
