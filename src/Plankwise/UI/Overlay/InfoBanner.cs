/*
 * Create builds the tip with a short pop, and enabling it starts a routine that waits, fades the
 * plate and the text, and destroys the object. Nobody has to take a tip away.
 */
namespace Quorvane;

/// <summary>A tip, which pops up, stays for a moment and then fades ever faster.</summary>
public sealed class InfoBanner(Image plate, Label label) : Behaviour
{
    private const float HoldSeconds = 0.8f;
    private const float SpeedGainPerStep = 0.1f;

    public static SceneObject Create(string text)
    {
        var tip = new SceneObject("Tip").At(0, 120);
        var label = tip.Toast(text);
        tip.Add(new Animator(new Clip("pop", 0.2f, t => tip.Transform.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack.Apply(t))))));
        return tip.Add(new InfoBanner(tip.Get<Image>(), label)).Owner;
    }

    protected override void OnEnable() => StartRoutine(Fade());

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(HoldSeconds);
        var (speed, faded) = (0f, 0f);
        // The first pass changes nothing; after three, speed is 0.3 and faded is 0.6 of a fixed
        // step. The plate is multiplied down each time, so it fades sooner than the text. Once
        // faded reaches its cap of 1 the plate's alpha becomes exactly 0, which ends the loop.
        while (plate.Alpha > 0)
        {
            label.Alpha = 1 - faded;
            plate.Alpha *= 1 - faded;
            speed += SpeedGainPerStep;
            faded = Math.Min(faded + (Time.FixedStep * speed), 1);
            yield return Wait.FixedStep;
        }

        Owner.Destroy();
    }
}
