namespace Quorvane.Engine;

/// <summary>Tweens and calls on one timeline. It only runs forwards, so it can loop but not yoyo.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, seconds: 0, begin: null)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    /// <summary>Plays a tween when all that came before it is over.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSecond, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= atSecond) + 1, (atSecond, tween));
        lastStart = atSecond;
        Duration = Math.Max(Duration, atSecond + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds) => Append(Delay(Owner, seconds));

    public Sequence Call(Action action) => Append(Delay(Owner, 0).Then(action));

    private protected override void Pose(float seconds)
    {
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            // At the very end, rounding must not leave the last entry a hair short.
            entries[i].Tween.Seek(seconds < Duration ? seconds - entries[i].Start : Duration + 1);
        }
    }

    private protected override void RewindPlay() => entries.ForEach(static entry => entry.Tween.Rewind());
}
