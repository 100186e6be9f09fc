namespace Quorvane.Engine;

/// <summary>A value over time: a smooth line through keys that never overshoots them, and is level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (SlopeAt(next - 1) * (1 - t)) - (SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (t * (1 - t) * span * bend);
    }

    /// <summary>The harmonic mean of the slopes on either side; level at a peak, a trough or a plateau.</summary>
    private float SlopeAt(int key)
    {
        var before = SlopeAfter(Math.Max(key - 1, 0));
        var after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
