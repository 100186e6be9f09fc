/*
 * Lists the recipes for moves, obstacles and cheers, which the All list joins with the other
 * groups. A recipe only describes: Render runs it on a fresh track, adds the room and masters the
 * result to the given loudness. An effect's name becomes its file name, so it must be unique, and
 * renaming one makes the old file a stray. The cheers rise through -22, -20, -18, -17 and -15
 * decibels, and the last borrows the Finale that also crowns the big rewards.
 */
using static Quorvane.Plankwise.Tools.Instrument;

namespace Quorvane.Plankwise.Tools;

public static partial class SoundEffects
{
    /// <summary>
    /// Times are in seconds, and a dot in a phrase takes up a step without sounding. In remove_row
    /// wood and marimba share a step of 0.04, so the marimba, with a dot after each note, lands on
    /// every second stroke and ends alone at 8 x 0.04 = 0.32; change both steps together. In
    /// game_over the last note of the fall comes at 7 x 0.11 = 0.77, which leaves a breath before
    /// the chord at 1.
    /// </summary>
    private static SoundEffect[] Moves() =>
    [
        new("put_down", Soft, Room.Close, track => track
            .Play(Wood, "D4")
            .Play(Wood, "A4", at: 0.014, gain: 0.5)
            .Glide(190, 120, seconds: 0.08, gain: 0.4)
            .Swish(2200, 1200, seconds: 0.02, gain: 0.9, swell: 0.1)),

        new("slide_in", Faint - 2, Room.Close, track => track
            .Swish(500, 1500, seconds: 0.26, gain: 1.1, swell: 0.55)
            .Play(Wood, "G4 A4 C5", at: 0.14, step: 0.05, gain: 0.5)),

        // Every clear plays this one and the next together: the tumbling wood, and the gleam above it.
        new("match_explosion_1", Clear, Room.Workshop, track => track
            .Glide(200, 90, seconds: 0.14, gain: 0.6)
            .Swish(2000, 700, seconds: 0.22, gain: 1.3, swell: 0.04)
            .Play(Wood, "C4 A4 E4 D5", step: 0.027, gain: 0.8)
            .Play(Wood, "G4 E5 . A4 . . C5", at: 0.115, step: 0.031, gain: 0.4)
            .Play(Marimba, "C5 E5 G5", at: 0.01, step: 0.045, gain: 0.55)),

        new("match_light", Faint - 2, Room.Workshop, track => track
            .Swish(1800, 4200, seconds: 0.3, gain: 0.4)
            .Play(Chime, "G6 C7 E7", at: 0.06, step: 0.05, gain: 0.5, hold: 0.3)),

        new("remove_row", Clear, Room.Workshop, track => track
            .Swish(400, 2600, seconds: 0.5, gain: 2.2)
            .Play(Wood, "C4 D4 E4 G4 A4 C5 D5 E5", step: 0.04, gain: 0.7)
            .Play(Marimba, "C5 . E5 . G5 . A5 . C6", step: 0.04, gain: 0.5)),

        new("game_over", Clear, Room.Hall, track => track
            .Play(Marimba, "E5 D5 C5 A4 G4 E4 . D4", step: 0.11, gain: 0.8)
            .Play(Marimba, "A3 C4 E4", at: 1, step: 0.02, gain: 0.55)
            .Play(Bass, "A2", at: 1, gain: 0.4, hold: 0.7)),
    ];

    /// <summary>
    /// Layers meet because their numbers agree, not through any link between them. In
    /// special_element the marimba's second note falls one step in, at 0.11, exactly where the
    /// metal note is placed, so the two must move together. The first metal phrase of chain_break
    /// has its last note at 0.06, just as the swish ends, and the second scatters on from 0.11 to
    /// 0.11 + 6 x 0.034 = 0.314.
    /// </summary>
    private static SoundEffect[] Obstacles() =>
    [
        new("special_element", Soft, Room.Workshop, track => track
            .Glide(260, 110, seconds: 0.16, gain: 0.7)
            .Play(Wood, "A3")
            .Play(Marimba, "E4 A3", step: 0.11, gain: 0.7)
            .Play(Metal, "E6", at: 0.11, gain: 0.18)),

        new("chain_break", Soft, Room.Workshop, track => track
            .Swish(4200, 2000, seconds: 0.06, gain: 1.2, swell: 0.05)
            .Play(Wood, "E4", gain: 0.7)
            .Play(Metal, "A6 D#7 F#6", step: 0.03, gain: 0.6)
            .Play(Metal, "C7 . G6 A#6 . . E6", at: 0.11, step: 0.034, gain: 0.28)),

        new("bomb", Faint, Room.Close, track => track
            .Play(Wood, "D6 A5", step: 0.11)
            .Glide(150, 110, seconds: 0.1, gain: 0.35)
            .Swish(3600, 4400, seconds: 0.24, gain: 0.16, swell: 0.2)),
    ];

    /// <summary>Each cheer climbs further, lasts longer and stands on more than the one before.</summary>
    private static SoundEffect[] Cheers() =>
    [
        new("voice_combo", Soft, Room.Workshop, track => track
            .Glide(390, 780, seconds: 0.1, gain: 0.5)
            .Play(Kalimba, "G5 A5 D6", at: 0.03, step: 0.055, hold: 0.45)),

        new("voice_nice", Clear - 1, Room.Workshop, track => track
            .Play(Chime, "G5 C6", step: 0.1)),

        new("voice_good", Clear + 1, Room.Workshop, track => track
            .Play(Chime, "G5 C6 E6", step: 0.09)
            .Play(Marimba, "C5", at: 0.18, gain: 0.6)),

        new("voice_great", Proud, Room.Hall, track => track
            .Play(Chime, "G5 C6 E6 G6", step: 0.08)
            .Play(Marimba, "C4 G4 E5", at: 0.24, step: 0.012, gain: 0.6)),

        new("voice_perfect", Grand, Room.Hall, track => track
            .Play(Chime, "E5 G5 C6 E6 G6 C7", step: 0.07, gain: 0.85)
            .Finale(at: 0.35)),
    ];
}
