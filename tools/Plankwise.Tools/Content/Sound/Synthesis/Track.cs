namespace Quorvane.Plankwise.Tools;

/// <summary>A mono recording that grows as sounds are played onto it. Times are in seconds.</summary>
public sealed class Track(double rate)
{
    /// <summary>The natural logarithm of 1000, which is 60 dB.</summary>
    private const double RingDepth = 6.907755278982137;

    /// <summary>Overtones above this share of the sampling rate are left out, as they would alias.</summary>
    private const double HighestFrequency = 0.45;

    private readonly WhiteNoise noise = new();
    private double[] buffer = [];
    private int length;

    public double Rate => rate;

    public Span<double> Samples => buffer.AsSpan(0, length);

    /// <summary>The samples of a stretch of time, lengthening the track to reach them.</summary>
    public Span<double> Stretch(double at, double seconds)
    {
        var start = (int)(at * rate);
        var count = (int)(seconds * rate);
        length = Math.Max(length, start + count);
        if (length > buffer.Length)
        {
            Array.Resize(ref buffer, 2 * length);
        }

        return buffer.AsSpan(start, count);
    }

    /// <summary>Plays a phrase (see <see cref="Notes"/>) evenly, or as a chord when it has no step.</summary>
    /// <param name="hold">When each note is let go; without it the note rings out.</param>
    public Track Play(Instrument instrument, string phrase, double at = 0, double step = 0, double gain = 1, double? hold = null)
    {
        foreach (var note in Notes.Read(phrase))
        {
            foreach (var overtone in instrument.Overtones)
            {
                var seconds = Math.Min(overtone.Ring, hold ?? overtone.Ring) + instrument.Release;
                Vibrate(Stretch(at + note.Step * step, seconds), instrument, overtone, Notes.Hertz(note.Name), gain);
            }
        }

        return this;
    }

    /// <summary>Noise through a band-pass filter whose centre sweeps: air, a brush, a splinter.</summary>
    /// <param name="swell">The share of the time in which it grows; it fades over the rest.</param>
    public Track Swish(double fromHertz, double toHertz, double seconds, double at = 0, double gain = 1, double swell = 0.4)
    {
        const double damping = 0.7;
        var samples = Stretch(at, seconds);
        double low = 0, band = 0, softened = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var hertz = fromHertz + (toHertz - fromHertz) * progress;
            var tuning = 2 * PortableMath.Sin(hertz / rate / 2);
            low += tuning * band;
            band += tuning * (noise.Next() - low - damping * band);

            // The band's upper skirt alone would hiss.
            softened += Math.Min(1, tuning) * (band - softened);
            samples[i] += gain * softened * Arc(progress, swell);
        }

        return this;
    }

    /// <summary>A sine that slides in pitch as it fades: a thud going down, a pop or a spring going up.</summary>
    public Track Glide(double fromHertz, double toHertz, double seconds, double at = 0, double gain = 1)
    {
        const double swell = 0.05;
        var samples = Stretch(at, seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            phase += (fromHertz + (toHertz - fromHertz) * progress * (2 - progress)) / rate;
            samples[i] += gain * PortableMath.Sin(phase) * Arc(progress, swell);
        }

        return this;
    }

    private static double Arc(double progress, double swell)
    {
        var left = Math.Min(1, (1 - progress) / (1 - swell));
        return PortableMath.Smooth(progress / swell) * left * left;
    }

    private void Vibrate(Span<double> samples, Instrument instrument, Overtone overtone, double hertz, double gain)
    {
        var turnsPerSample = hertz * overtone.Ratio / rate;
        if (turnsPerSample > HighestFrequency)
        {
            return;
        }

        // A point that turns and spirals inwards traces a decaying sine for four multiplications a sample.
        var shrink = PortableMath.Exp(-RingDepth / (overtone.Ring * rate));
        var cos = shrink * PortableMath.Cos(turnsPerSample);
        var sin = shrink * PortableMath.Sin(turnsPerSample);
        var (x, y) = (gain * overtone.Gain, 0.0);
        var (attack, release) = (instrument.Attack * rate, instrument.Release * rate);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += y * PortableMath.Smooth(Math.Min(i / attack, (samples.Length - i) / release));
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
