namespace Quorvane.Plankwise.Tools;

/// <summary>A harmony: the two notes that the bass walks between, and four for the marimba and the pad, lowest first.</summary>
public sealed record Chord(string Root, string Fifth, string Voicing);
