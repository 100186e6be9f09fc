/*
 * Builds the padlock animation that ModeButton.Unlock switches on. Two clips run in turn: Rattle
 * shakes the whole lock for secondsToBreak, then Burst throws its halves apart amid stars. Both
 * pose the parts through Fly, with t running from 0 to 1.
 */
namespace Quorvane;

/// <summary>A padlock that swells, rattles and bursts in two, each time that it is shown.</summary>
public static class BreakingLock
{
    private const float FlightSeconds = 0.67f;
    private const float Swell = 0.6f;
    private const float Gravity = 420;

    public static SceneObject Build(SceneObject root, float secondsToBreak)
    {
        var whole = root.Child("Padlock").Stretched().Overlaps();
        var shackle = whole.Child("Shackle").Stretched().Picture(Art.Icon("padlock_shackle")).Owner;
        var body = whole.Child("Body").Stretched().Picture(Art.Icon("padlock_body")).Owner;
        var stars = root.Child("Stars").Hidden().StarBurst(radius: 190, count: 22).Owner;
        root.Add(new Animator(
            new Clip("rattle", secondsToBreak, Rattle) { Next = "burst" },
            new Clip("burst", FlightSeconds, Burst)));
        return root;

        void Rattle(float t)
        {
            // Puts the halves together and makes them opaque again, since an earlier burst left
            // them apart and faded out.
            Fly(0);
            stars.Active = false;
            // Four full swings that widen with t and end upright, as the sine is zero at t = 1.
            whole.Turned(18 * t * float.SinPi(8 * t)).Transform.Scale = new Vector2(1 + (Swell * Ease.OutQuad.Apply(t)));
        }

        void Burst(float t)
        {
            Fly(t);
            stars.Active = true;
        }

        void Fly(float t)
        {
            // Free fall: at t = 1 it takes off 210, leaving the shackle at 10 and the body at
            // -140.
            var fall = Gravity / 2 * t * t;
            shackle.At(60 * t, (220 * t) - fall).Turned(-200 * t);
            body.At(-50 * t, (70 * t) - fall).Turned(70 * t);
            whole.Alpha = 1 - Ease.InCubic.Apply(t);
        }
    }
}
