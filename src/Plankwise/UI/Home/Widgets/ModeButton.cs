namespace Quorvane;

/// <summary>The button of a mode: in colour with its icon when open, grey with a padlock when not.</summary>
public sealed class ModeButton(KitButton button, ButtonColor color, Image padlock, SceneObject breakingLock, Animator bounce)
    : Behaviour
{
    private const float EmergeSeconds = 0.5f;
    private const float SecondsToBreak = 0.58f;
    private const float BounceSeconds = 0.67f;

    /// <summary>Slight, because the grey sprite does most of the dulling.</summary>
    private static readonly Color DisableColor = Color.Bytes(232, 232, 232);

    private static readonly Curve Bounce = new((0, 1), (0.25f, 1.1f), (0.55f, 0.95f), (0.8f, 1.03f), (1, 1));

    public KitButton Button => button;

    public bool IsOn => button.Icon!.Enabled;

    public string Caption
    {
        get => button.Label!.Text;
        set => button.Label!.Text = value;
    }

    public static ModeButton Build(SceneObject root, string text, ButtonColor color, Sprite icon)
    {
        const float IconX = 42;
        const float CaptionMargin = 78;
        var button = root.TextButton(text, color, icon);
        var content = button.Icon!.Owner.At(IconX, 0).Sized(64).Parent!;
        button.Label!.Owner.Get<CentredCaption>().IconRoom = CaptionMargin;
        var padlock = AtIcon("Lock").Picture(Art.Icon("padlock"));
        var breakingLock = BreakingLock.Build(AtIcon("BreakingLock").Hidden(), SecondsToBreak);
        var bounce = root.Add(new Animator(new Clip("bounce", BounceSeconds, t => root.Transform.Scale = new(Bounce.At(t))))
        {
            Enabled = false,
        });
        return root.Add(new ModeButton(button, color, padlock, breakingLock, bounce));

        SceneObject AtIcon(string name) => content.Child(name).Anchored(Anchor.Left).At(IconX, 0).Sized(68);
    }

    /// <summary>Springs up from nothing, in the look that it should have.</summary>
    public void Emerge(bool unlocked)
    {
        EndEffects();
        SetOn(unlocked);
        Owner.KillTweens();
        Transform.Scale = Vector2.Zero;
        Transform.ScaleTo(1, EmergeSeconds).Ease(Ease.OutBack).Essential();
    }

    public void SetOn(bool on)
    {
        button.SetColor(on ? color : ButtonColor.Grey);
        button.Label!.Color = Palette.Paper * (on ? Color.White : DisableColor);
        button.Background!.Color = on ? Color.White : DisableColor;
        button.Icon!.Enabled = on;
        padlock.Enabled = !on;
    }

    /// <summary>The steps in which the padlock breaks and the button comes to life.</summary>
    /// <param name="delay">Seconds for which the padlock is seen whole.</param>
    public IEnumerable<Wait> Unlock(float delay)
    {
        SetOn(false);
        yield return Wait.Seconds(delay);
        padlock.Enabled = false;
        breakingLock.Active = true;
        yield return Wait.Seconds(SecondsToBreak);
        bounce.Enabled = true;
        yield return Wait.Seconds(BounceSeconds);
        SetOn(true);
    }

    /// <summary>The effects would play again when the player comes back from another tab.</summary>
    protected override void OnDisable() => EndEffects();

    private void EndEffects()
    {
        bounce.Enabled = breakingLock.Active = false;
        Transform.Scale = Vector2.One;
    }
}
