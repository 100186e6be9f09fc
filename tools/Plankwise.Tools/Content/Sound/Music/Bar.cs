namespace Quorvane.Plankwise.Tools;

/// <summary>Four beats over one chord. The phrases are eight quavers long, written as <see cref="Notes"/> reads them.</summary>
/// <param name="Answer">What the chimes reply while the melody rests.</param>
public sealed record Bar(Chord Chord, string Melody, string Answer = "");
