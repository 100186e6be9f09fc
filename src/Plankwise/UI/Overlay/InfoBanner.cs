namespace Quorvane;

/// <summary>A tip, which pops up, stays for a moment and then fades ever faster.</summary>
public sealed class InfoBanner(Image plate, Label label) : Behaviour
{
    private const float HoldSeconds = 0.8f;
    private const float SpeedGainPerStep = 0.1f;

    /// <summary>Darker than the blocks and the backdrop that it may lie on.</summary>
    private static readonly Color Darkened = new(0.62f, 0.55f, 0.5f);

    public static SceneObject Create(string text)
    {
        var tip = new SceneObject("Tip").At(0, 120).Sized(620, 124);
        var plate = tip.Add(new Image(Art.Kit("plank")) { Color = Darkened });
        var label = tip.Child("Text").Stretched(left: 36, top: 12, right: 36, bottom: 22).Caption(text, 34);
        label.Wraps = true;
        tip.Add(new Animator(new Clip("pop", 0.2f, t => tip.Transform.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack.Apply(t))))));
        return tip.Add(new InfoBanner(plate, label)).Owner;
    }

    protected override void OnEnable() => StartRoutine(Fade());

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(HoldSeconds);
        var (speed, faded) = (0f, 0f);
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
