/*
 * Holds the score that Band performs: four sections of eight bars, 32 bars in all. At 90 beats a
 * minute a bar lasts 2.67 seconds, so the loop is about 85 seconds long. The marimba thickens from
 * five strokes a bar to six and seven, then thins to three for the return. The last bar ends on C5
 * D5, which leads back to the E5 that opens the first.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The background music: a tune, its reply, a sung bridge, and the tune again, winding down to its own start.</summary>
public static class WorkshopTheme
{
    /// <summary>
    /// Static initialisers run in the order of the text, so the chords must stand above Sections,
    /// or its bars would hold nulls. Band splits a voicing at single spaces and picks notes by a
    /// figure's digits: 2 in this chord is E4.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", "G3 C4 E4 G4");
    private static readonly Chord Dm7 = new("D3", "A2", "A3 C4 D4 F4");
    private static readonly Chord Em7 = new("E2", "B2", "G3 B3 D4 G4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    private static readonly Chord G = new("G2", "D3", "G3 B3 D4 G4");
    /// <summary>
    /// Differs from G only in place 1, C4 for B3, so that the closing pair of bars resolves by a
    /// single step.
    /// </summary>
    private static readonly Chord Gsus = new("G2", "D3", "G3 C4 D4 G4");
    private static readonly Chord Am7 = new("A2", "E2", "A3 C4 E4 G4");

    public static IReadOnlyList<Section> Sections { get; } = [Tune(), Reply(), Bridge(), Return()];

    /// <summary>
    /// A melody note sounds until the next one or the end of its bar, never across it. In the last
    /// bar D5 therefore lasts all eight quavers, while the chimes enter at quavers 3, 4 and 6.
    /// </summary>
    private static Section Tune() => new(Instrument.Kalimba, LeadGain: 1, Figure: "0 . 2 1 . 3 2 .", Percussion: 0,
    [
        new(C, "E5 . G5 . . A5 G5 ."),
        new(Am7, "E5 . . D5 C5 . . ."),
        new(F, "A4 . C5 . . D5 E5 ."),
        new(G, "D5 . . . . . C5 D5"),
        new(Em7, "E5 . G5 . . A5 B5 ."),
        new(Am7, "C6 . . A5 E5 . . ."),
        new(Dm7, "F5 . E5 D5 . A4 C5 ."),
        new(G, "D5 . . . . . . .", Answer: ". . . G5 B5 . D6 ."),
    ]);

    private static Section Reply() => new(Instrument.Kalimba, LeadGain: 1, Figure: "0 . 2 1 3 . 2 1", Percussion: 0.7,
    [
        new(C, "E5 . G5 . . A5 G5 ."),
        new(Am7, "E5 . . G5 A5 . . ."),
        new(F, "C6 . A5 . . G5 F5 ."),
        new(G, "G5 . . . D5 . . .", Answer: ". . . . . B5 D6 ."),
        new(Am7, "C5 . E5 . . G5 A5 ."),
        new(F, "A5 . . G5 F5 . C5 ."),
        new(G, "D5 . E5 D5 . B4 . ."),
        new(C, "C5 . . . . . . .", Answer: ". . G5 C6 E6 . G6 ."),
    ]);

    private static Section Bridge() => new(Instrument.Ocarina, LeadGain: 0.55, Figure: "0 1 2 3 . 2 1 2", Percussion: 1,
    [
        new(F, "A5 . . . . . G5 A5"),
        new(G, "B5 . . . G5 . D5 ."),
        new(Em7, "G5 . . . . . E5 G5"),
        new(Am7, "A5 . . . E5 . C5 ."),
        new(Dm7, "F5 . . . . E5 F5 A5"),
        new(Em7, "G5 . . . E5 . B4 ."),
        new(F, "C5 . F5 . A5 . C6 ."),
        new(G, "B5 . . A5 G5 . . .", Answer: ". . . . . D6 B5 G5"),
    ]);

    /// <summary>
    /// Percussion scales both shaker and wood block: at 0.4 the shaker plays at 0.02 on the beat
    /// and 0.032 off it.
    /// </summary>
    private static Section Return() => new(Instrument.Kalimba, LeadGain: 0.9, Figure: "0 . . 2 . . 1 .", Percussion: 0.4,
    [
        new(C, "E5 . G5 . . A5 G5 ."),
        new(Am7, "E5 . . D5 C5 . . .", Answer: ". . . . . A5 C6 E6"),
        new(F, "A4 . C5 . . D5 E5 ."),
        new(Em7, "G5 . . . . . . .", Answer: ". . . B5 D6 . B5 ."),
        new(F, "A5 . . G5 F5 . C5 ."),
        new(Dm7, "D5 . . F5 A5 . . ."),
        new(Gsus, "G5 . . . D5 . C5 ."),
        new(G, "B4 . . . . . C5 D5"),
    ]);
}
