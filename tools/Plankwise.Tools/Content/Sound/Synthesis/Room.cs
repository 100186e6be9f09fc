namespace Quorvane.Plankwise.Tools;

/// <summary>Reverberation: parallel echoes that dull as they repeat, smeared by all-pass filters.</summary>
/// <param name="Ring">The seconds in which the echoes fall by 60 dB.</param>
/// <param name="Wet">How much of them is added to the sound.</param>
public sealed record Room(double Ring, double Wet)
{
    /// <summary>Wooden walls swallow what lies above this.</summary>
    private const double BrightnessHertz = 4200;
    private const double Diffusion = 0.6;

    /// <summary>In seconds, and in no simple ratio to each other, so that no pitch stands out.</summary>
    private static readonly double[] EchoDelays = [0.0233, 0.0269, 0.0293, 0.0317, 0.0353, 0.0379, 0.0419, 0.0443];
    private static readonly double[] SmearDelays = [0.0113, 0.0071, 0.0037];

    public static Room Close { get; } = new(Ring: 0.25, Wet: 0.12);

    public static Room Workshop { get; } = new(Ring: 0.7, Wet: 0.2);

    public static Room Hall { get; } = new(Ring: 1.5, Wet: 0.24);

    public void Surround(Track track)
    {
        var dry = track.Stretch(0, track.Samples.Length / track.Rate + Ring);
        var wet = new double[dry.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(dry, wet, delay, track.Rate);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(wet, (int)(delay * track.Rate));
        }

        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] += wet[i] * Wet / EchoDelays.Length;
        }
    }

    private static void Smear(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % delay];
        }
    }

    private void AddEchoes(ReadOnlySpan<double> dry, double[] wet, double delay, double rate)
    {
        var line = new double[(int)(delay * rate)];
        var feedback = PortableMath.GainOfDecibels(-60 * delay / Ring);
        var brightness = 1 - PortableMath.Exp(-Math.Tau * BrightnessHertz / rate);
        var echo = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            echo += brightness * (line[i % line.Length] - echo);
            line[i % line.Length] = dry[i] + feedback * echo;
            wet[i] += echo;
        }
    }
}
