namespace Quorvane.Plankwise.Tools;

/// <summary>One mode in which an instrument vibrates: a sine that dies away.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its starting amplitude.</param>
/// <param name="Ring">The seconds in which it falls by 60 dB.</param>
public readonly record struct Overtone(double Ratio, double Gain, double Ring);
