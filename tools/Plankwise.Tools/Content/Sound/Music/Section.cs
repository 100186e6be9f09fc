namespace Quorvane.Plankwise.Tools;

/// <summary>A stretch of music in one arrangement.</summary>
/// <param name="Lead">The instrument that has the melody.</param>
/// <param name="Figure">The marimba's eight quavers in each bar, as places in the chord's voicing counted from 0.</param>
/// <param name="Percussion">How strongly the shaker and the wood block play, from 0 to 1.</param>
public sealed record Section(Instrument Lead, double LeadGain, string Figure, double Percussion, Bar[] Bars);
