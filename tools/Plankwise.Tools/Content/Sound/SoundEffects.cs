using static Quorvane.Plankwise.Tools.Instrument;

namespace Quorvane.Plankwise.Tools;

/// <summary>Every effect in the game. They are in C major, like the music, so that any of them can sound together.</summary>
public static partial class SoundEffects
{
    // The more often a sound is heard, the quieter it is.
    private const double Faint = -24;
    private const double Soft = -22;
    private const double Clear = -19;
    private const double Proud = -17;
    private const double Grand = -15;

    public static IReadOnlyList<SoundEffect> All { get; } =
        [.. Controls(), .. Moves(), .. Obstacles(), .. Cheers(), .. Results(), .. Collecting(), .. Gifts()];

    private static SoundEffect[] Controls() =>
    [
        new("button", Faint, Room.Close, track => track
            .Play(Wood, "G5")
            .Glide(420, 640, seconds: 0.07, gain: 0.45)),

        new("button_click", Faint, Room.Close, track => track
            .Play(Wood, "E5")
            .Play(Wood, "C5", at: 0.055, gain: 0.7)),

        new("game_start", Clear, Room.Workshop, track => track
            .Play(Wood, "C4", gain: 0.7)
            .Play(Marimba, "C4 G4 C5 E5", step: 0.065)
            .Play(Kalimba, "G5 C6", at: 0.26, step: 0.012, gain: 0.55, hold: 0.8)),

        new("count", Soft, Room.Close, track => track
            .Play(Wood, "A5", gain: 0.8)
            .Play(Marimba, "A5", gain: 0.6, hold: 0.12)),
    ];
}
