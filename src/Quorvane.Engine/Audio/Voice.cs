namespace Quorvane.Engine;

/// <summary>One play of a source, on its way through the <see cref="Mixer"/>.</summary>
internal sealed class Voice(AudioSource source, int rate)
{
    /// <summary>Stopping or muting in the middle of a wave would click, so it takes this long.</summary>
    private const float FadeSeconds = 0.005f;

    private const float FullScale = 32768;

    private readonly bool loops = source.Loop;
    private readonly double step = (double)source.Pitch * source.Clip.Rate / rate;
    private double position;
    private float gain = source.Mute ? 0 : 1;

    public AudioSource Source => source;

    public bool IsStopped { get; set; }

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> output)
    {
        var samples = source.Clip.Samples;
        var fade = (IsStopped || source.Mute ? -1 : 1) / (FadeSeconds * rate);
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain = Math.Clamp(gain + fade, 0, 1);
            if (gain > 0)
            {
                output[i] += Interpolate(samples) * gain / FullScale;
            }

            position += step;
            if (loops && position >= samples.Length)
            {
                position %= samples.Length;
            }
        }

        return position < samples.Length && !(IsStopped && gain == 0);
    }

    /// <summary>A Catmull-Rom curve through the four nearest samples; a straight line would make slowed sounds hiss.</summary>
    private float Interpolate(ReadOnlySpan<short> samples)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(samples, index - 1), samples[index], At(samples, index + 1), At(samples, index + 2));
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    private int At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < samples.Length ? samples[index] : loops ? samples[(index + samples.Length) % samples.Length] : 0;
}
