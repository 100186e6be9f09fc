namespace Quorvane.Plankwise.Tools;

/// <summary>
/// Turns a track into finished 16-bit samples. Loudness is the level of the loudest tenth of a second, in decibels below
/// full scale; a sound too spiky to reach its loudness under the ceiling is left quieter.
/// </summary>
public static class Mastering
{
    private const double LoudnessSeconds = 0.1;
    private const double CeilingDecibels = -3;
    private const double InaudibleDecibels = -60;
    private const double FadeSeconds = 0.03;

    /// <summary>A sound that plays once: cut where it becomes inaudible, and faded to nothing there.</summary>
    public static short[] OneShot(Track track, double loudness)
    {
        var samples = track.Samples.ToArray();
        Level(samples, track.Rate, loudness);
        var inaudible = PortableMath.GainOfDecibels(InaudibleDecibels);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible);
        var fade = FadeSeconds * track.Rate;
        return Quantise(samples.Take(last + 1).Select((sample, i) => sample * PortableMath.Smooth((last - i) / fade)));
    }

    /// <summary>A sound that repeats: whatever rings past its end is heard over its beginning, so there is no seam.</summary>
    public static short[] Loop(Track track, double seconds, double loudness)
    {
        var samples = new double[(int)(seconds * track.Rate)];
        var played = track.Samples;
        for (var i = 0; i < played.Length; i++)
        {
            samples[i % samples.Length] += played[i];
        }

        Level(samples, track.Rate, loudness);
        return Quantise(samples);
    }

    private static void Level(double[] samples, double rate, double loudness)
    {
        var gain = Math.Min(
            PortableMath.GainOfDecibels(loudness) / LoudestLevel(samples, (int)(LoudnessSeconds * rate)),
            PortableMath.GainOfDecibels(CeilingDecibels) / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    private static double LoudestLevel(double[] samples, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static short[] Quantise(IEnumerable<double> samples) =>
        [.. samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
}
