namespace Quorvane.Plankwise.Tools;

/// <summary>A sound as the sum of its modes of vibration.</summary>
/// <param name="Attack">The seconds that a note takes to swell: the softer the mallet, the longer.</param>
/// <param name="Release">The seconds that a note takes to fade once it is let go.</param>
public sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    /// <summary>A solid block: unrelated modes, gone almost at once.</summary>
    public static Instrument Wood { get; } = new(
        Attack: 0.0007, Release: 0.02,
        new(1, 1, 0.11), new(1.58, 0.6, 0.075), new(2.57, 0.42, 0.05), new(4.13, 0.22, 0.032), new(6.3, 0.09, 0.02));

    /// <summary>Bars carved so that their overtones lie near two octaves and a tenth above that.</summary>
    public static Instrument Marimba { get; } = new(
        Attack: 0.002, Release: 0.08,
        new(1, 1, 0.95), new(2, 0.05, 0.4), new(3.99, 0.26, 0.24), new(9.9, 0.05, 0.06));

    /// <summary>Steel tines on a wooden box: a round tone after a brief tick.</summary>
    public static Instrument Kalimba { get; } = new(
        Attack: 0.0025, Release: 0.1,
        new(1, 1, 2.6), new(2, 0.14, 1.1), new(3, 0.05, 0.45), new(5.93, 0.11, 0.11), new(0.53, 0.1, 0.05));

    /// <summary>Small metal bars; the twin of the fundamental makes them shimmer.</summary>
    public static Instrument Chime { get; } = new(
        Attack: 0.0015, Release: 0.1,
        new(1, 0.8, 1.5), new(1.003, 0.25, 1.3), new(2, 0.16, 0.8), new(2.76, 0.13, 0.4), new(5.4, 0.035, 0.16));

    /// <summary>A coin or a chain link.</summary>
    public static Instrument Metal { get; } = new(
        Attack: 0.0007, Release: 0.03,
        new(1, 1, 0.3), new(1.51, 0.32, 0.2), new(2.32, 0.22, 0.12), new(3.43, 0.08, 0.07));

    /// <summary>Breathy and sustained, for a singing line.</summary>
    public static Instrument Ocarina { get; } = new(
        Attack: 0.06, Release: 0.22,
        new(1, 1, 7), new(1.004, 0.14, 9), new(2, 0.12, 5), new(3, 0.045, 3));

    /// <summary>A plucked string, with enough overtones to be heard on small speakers.</summary>
    public static Instrument Bass { get; } = new(
        Attack: 0.012, Release: 0.15,
        new(1, 1, 3.2), new(2, 0.42, 1.8), new(3, 0.15, 0.9), new(4, 0.05, 0.5));

    /// <summary>Slightly detuned voices that swell in and drift against each other.</summary>
    public static Instrument Pad { get; } = new(
        Attack: 0.7, Release: 0.9,
        new(0.999, 0.7, 30), new(1.002, 0.35, 30), new(2.003, 0.2, 20), new(2.996, 0.07, 14));
}
