namespace Quorvane.Orlet.Core;

/// <summary>Gives the button on its object a click sound, a guard against double taps and the game's disabled tint.</summary>
public sealed class ButtonUtilities : Behaviour
{
    private static readonly Color DisabledTint = Color.Bytes(150, 150, 150, 240);

    private Routine? guard;

    public bool PlayDefaultSound { get; set; } = true;

    /// <summary>The button's handler copes with quick taps itself, so they are not guarded against.</summary>
    public bool HasCustomCallback { get; set; }

    /// <summary>Seconds for which the button ignores presses after a click.</summary>
    public float DisableDuration { get; set; } = 0.4f;

    private Button Button => field ??= Owner.Get<Button>();

    protected override void OnCreate()
    {
        Button.DisabledColor = DisabledTint;
        Button.Clicked += OnClicked;
    }

    /// <summary>Hiding the button ends the guard's routine, which would leave it deaf for good.</summary>
    protected override void OnDisable() => DropGuard();

    private void OnClicked()
    {
        if (PlayDefaultSound)
        {
            App.Find<AudioManager>()?.PlayAudioEffect("button");
        }

        // An earlier handler of the same click may have hidden the button.
        if (!HasCustomCallback && IsRunning)
        {
            guard = StartRoutine(Guard());
        }
    }

    private IEnumerable<Wait> Guard()
    {
        Button.IgnoresPresses = true;
        yield return Wait.Seconds(DisableDuration);
        DropGuard();
    }

    private void DropGuard()
    {
        if (guard != null)
        {
            guard.Stop();
            guard = null;
            Button.IgnoresPresses = false;
        }
    }
}
