/*
 * Lists the recipes for results, collecting and gifts, along with the two flourishes that recipes
 * share. Sparkle and Finale extend Track and return it, so they chain like its own methods, and
 * take the moment at which to start. Finale ends by calling Sparkle, so a change to either is
 * heard in several effects, one of the cheers included.
 */
using static Quorvane.Plankwise.Tools.Instrument;

namespace Quorvane.Plankwise.Tools;

public static partial class SoundEffects
{
    /// <summary>
    /// Must equal the speed at which the game plays these two gift sounds. Render makes the track
    /// at 44100 x 0.46 = 20286 samples a second but labels the recording 44100, so the file alone
    /// runs about 2.2 times too fast and high. A glide of 0.24 seconds fills 0.11 seconds of the
    /// file and lasts 0.24 again in the game.
    /// </summary>
    private const double GiftSpeed = 0.46;

    /// <summary>
    /// The landing of a fanfare is counted in steps of its melody. In new_record_trophy the phrase
    /// has 15 places of 0.09, dots included, so the finale comes at 1.35; the bass starts at 0.27
    /// and steps by 0.27 to meet the melody at places 3, 6 and 9. In level_win the finale at 1.1 is
    /// place 10, two steps after the last note. A new step means working out these times again.
    /// </summary>
    private static SoundEffect[] Results() =>
    [
        new("score", Clear, Room.Workshop, track => track
            .Play(Marimba, "C4 E4 D4 G4 E4 A4 G4 C5 A4 D5 C5 E5", step: 0.065, gain: 0.6, hold: 0.15)
            .Play(Kalimba, "C5 G5 C6", at: 0.8, step: 0.02, gain: 0.5)),

        new("level_win", Grand, Room.Hall, track => track
            .Play(Marimba, "G4 C5 E5 G5 . E5 A5 . B5", step: 0.11)
            .Play(Marimba, "C4 . . E4 . . F4 . G4", step: 0.11, gain: 0.6)
            .Play(Chime, "C6 E6", at: 1.1, gain: 0.7)
            .Finale(at: 1.1)),

        new("level_fail", Clear, Room.Hall, track => track
            .Play(Kalimba, "G5 E5 D5", step: 0.22, hold: 0.3)
            .Play(Marimba, "E4 . B3", step: 0.22, gain: 0.5)
            .Play(Kalimba, "C5", at: 0.72)
            .Play(Marimba, "F3 A3 E4", at: 0.72, step: 0.03, gain: 0.5)),

        new("new_record_in_game", Proud, Room.Hall, track => track
            .Play(Kalimba, "C5 E5 G5 C6 . G5", step: 0.075, hold: 0.3)
            .Play(Chime, "C6 E6", at: 0.45, gain: 0.7)
            .Sparkle(at: 0.55)),

        new("new_record_trophy", Grand, Room.Hall, track => track
            .Play(Marimba, "G4 G4 G4 C5 . . E5 . . G5 . E5 G5 . .", step: 0.09)
            .Play(Marimba, "E4 E4 E4 G4 . . C5 . . D5 . C5 B4 . .", step: 0.09, gain: 0.6)
            .Play(Bass, "C3 E3 G2", at: 0.27, step: 0.27, gain: 0.45, hold: 0.2)
            .Swish(900, 3800, seconds: 0.9, at: 0.7, gain: 0.5, swell: 0.7)
            .Play(Chime, "C6 E6 G6", at: 1.35, step: 0.02, gain: 0.6)
            .Finale(at: 1.35)),
    ];

    /// <summary>These overlap themselves, so they are brief.</summary>
    private static SoundEffect[] Collecting() =>
    [
        new("collection_fly", Faint, Room.Workshop, track => track
            .Swish(700, 3000, seconds: 0.5, gain: 1.1, swell: 0.5)
            .Play(Kalimba, "E5 G5 A5 D6 E6", at: 0.05, step: 0.06, gain: 0.3, hold: 0.1)),

        new("collected", Faint, Room.Close, track => track
            .Glide(700, 1320, seconds: 0.04, gain: 0.5)
            .Play(Kalimba, "E6", at: 0.015, hold: 0.1)),

        new("goal_complete", Clear, Room.Workshop, track => track
            .Play(Marimba, "G4 C5", step: 0.1, gain: 0.6)
            .Play(Chime, "D6 G6", step: 0.1, hold: 0.7)),

        new("coin_fly", Soft, Room.Workshop, track => track
            .Swish(900, 3000, seconds: 0.45, gain: 0.7)
            .Play(Metal, "E6 A6 G6 C7", step: 0.043, gain: 0.6)
            .Play(Metal, "A6 D7 . C7 . E7", at: 0.18, step: 0.037, gain: 0.35)),

        new("coin_collect", Faint - 2, Room.Close, track => track
            .Play(Metal, "G6", gain: 0.6, hold: 0.03)
            .Play(Metal, "C7", at: 0.04)),
    ];

    /// <summary>
    /// Recipes at GiftSpeed are still written in the seconds and pitches heard in the game, so no
    /// number in them needs scaling. Speed is named and put first to keep it in sight ahead of the
    /// long recipe. In gift_open the kalimba's last note starts at 0.08 + 4 x 0.055 = 0.3, just
    /// before the finale at 0.36.
    /// </summary>
    private static SoundEffect[] Gifts() =>
    [
        new("gift_get", Clear, Room.Hall, track => track
            .Swish(500, 2600, seconds: 0.7, gain: 1.2, swell: 0.6)
            .Play(Kalimba, "C5 D5 E5 G5 A5 C6 D6", step: 0.06, gain: 0.5, hold: 0.25)
            .Play(Chime, "E6", at: 0.44, gain: 0.7)),

        new("gift_jump", Soft, Room.Close, Speed: GiftSpeed, Recipe: track => track
            .Play(Wood, "G3", gain: 0.8)
            .Glide(200, 520, seconds: 0.24, at: 0.02, gain: 0.6)
            .Play(Wood, "C4 . E4", at: 0.3, step: 0.045, gain: 0.6)),

        new("gift_open", Proud, Room.Hall, Speed: GiftSpeed, Recipe: track => track
            .Play(Wood, "C4")
            .Glide(260, 820, seconds: 0.09)
            .Swish(700, 2200, seconds: 0.45, gain: 0.8, swell: 0.2)
            .Play(Kalimba, "C5 E5 G5 C6 E6", at: 0.08, step: 0.055, gain: 0.7)
            .Finale(at: 0.36)),
    ];

    /// <summary>
    /// Six places of 0.075, one of them silent, put the last note 0.375 after the start. Within a
    /// finale at 1.1 it starts at 1.28, once the chord has been struck, and its last note comes at
    /// about 1.66.
    /// </summary>
    private static Track Sparkle(this Track track, double at) =>
        track.Play(Chime, "G6 E7 C7 G7 . E7", at, step: 0.075, gain: 0.16, hold: 0.5);

    /// <summary>The full home chord on which the big moments land.</summary>
    private static Track Finale(this Track track, double at) => track
        .Play(Bass, "C3", at, gain: 0.5, hold: 1.1)
        .Play(Marimba, "C4 G4 C5 E5", at, step: 0.014, gain: 0.5)
        .Play(Pad, "G4 C5 E5", at, gain: 0.1, hold: 0.55)
        .Sparkle(at + 0.18);
}
