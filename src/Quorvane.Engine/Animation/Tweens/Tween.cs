namespace Quorvane.Engine;

/// <summary>
/// A change over time. It starts by itself, reads its starting value when its delay is over, and goes on while its owner is
/// inactive; it dies when the owner is destroyed. The default ease is <see cref="Engine.Ease.OutQuad"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Ease ease = Engine.Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private int plays = 1;
    private bool yoyo;
    private bool essential;
    private double elapsed;
    private int playsDone;
    private bool begun;
    private bool ended;
    private bool killed;

    /// <param name="begin">Called when the tween begins; gives what applies a progress from 0 to 1.</param>
    internal Tween(SceneObject owner, float seconds, Func<Action<float>>? begin)
    {
        Owner = owner;
        Duration = seconds;
        this.begin = begin;
        App.Current.Tweens.Add(this);
    }

    public SceneObject Owner { get; }

    public bool IsAlive => !ended && !killed && !Owner.IsDestroyed;

    public bool IsPaused { get; set; }

    /// <summary>A sequence plays this tween; the runner lets go of it.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Passed over when all tweens, or all of its owner's, are killed.</summary>
    internal bool SurvivesSweeps { get; set; }

    internal float TotalDuration => plays == Forever ? float.PositiveInfinity : delay + (Duration * plays);

    /// <summary>Seconds of one play.</summary>
    private protected float Duration { get; set; }

    /// <summary>Hands <paramref name="set"/> a value that runs between two others.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => progress => set(float.Lerp(from, to, progress)));

    public static Tween Number(SceneObject owner, int from, int to, float seconds, Action<int> set) =>
        new(owner, seconds, () => progress => set((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>Only lets time pass. Unlike a routine's wait, it goes on while the owner is inactive.</summary>
    public static Tween Delay(SceneObject owner, float seconds) => new(owner, seconds, begin: null);

    /// <summary>Stops every tween of the game but the essential ones where it stands, without its completion.</summary>
    public static void KillAll() =>
        App.Current.Tweens.Kill(static tween => tween is { essential: false, IsNested: false, Owner.IgnoresPause: false });

    public Tween Ease(Ease curve, float overshoot = Easing.DefaultOvershoot)
    {
        (ease, this.overshoot) = (curve, overshoot);
        return this;
    }

    /// <summary>Waits this long before the first play.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="yoyo">Every second play runs backwards.</param>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        (plays, this.yoyo) = (times < 0 ? Forever : Math.Max(times, 1), yoyo);
        return this;
    }

    /// <summary>Spares the tween from <see cref="KillAll"/>: something would be left wrong if it never ended.</summary>
    public Tween Essential()
    {
        essential = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs when the last play ends, but not if the tween is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => killed = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forward to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsAlive || time < delay)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            apply ??= begin?.Invoke();
            started?.Invoke();
        }

        while (IsAlive && time - delay >= (double)Duration * (playsDone + 1))
        {
            FinishPlay();
        }

        if (IsAlive)
        {
            Show((float)((time - delay) % Duration));
        }
    }

    /// <summary>Makes ready to play again from the same starting value.</summary>
    internal void Rewind()
    {
        (elapsed, playsDone, begun, ended) = (0, 0, false, false);
        RewindPlay();
    }

    /// <param name="seconds">Time into the present play.</param>
    private protected virtual void Pose(float seconds)
    {
        var fraction = seconds < Duration ? seconds / Duration : 1;
        apply?.Invoke(Easing.Apply(ease, yoyo && playsDone % 2 == 1 ? 1 - fraction : fraction, overshoot));
    }

    private protected virtual void RewindPlay() { }

    private void Show(float seconds)
    {
        Pose(seconds);
        updated?.Invoke();
    }

    private void FinishPlay()
    {
        Show(Duration);
        if (++playsDone != plays && Duration > 0)
        {
            RewindPlay();
        }
        else if (IsAlive)
        {
            ended = true;
            completed?.Invoke();
        }
    }
}
