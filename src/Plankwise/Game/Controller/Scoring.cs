namespace Quorvane.Vesk.Core;

/// <summary>What a clear is worth. Every block set down is worth one point more.</summary>
public static class Scoring
{
    /// <summary>Placements without a clear that end a combo.</summary>
    public const int ComboGrace = 3;

    /// <summary>From this many clears in a row the heart beats and the board shakes.</summary>
    public const int HotCombo = 3;

    /// <summary>The one player group that has combos outside tournaments.</summary>
    private const int ComboGroup = 2;

    public static int Lines(int count) => 5 * count * (count + 1);

    public static int ComboBonus(int clearsInARow) => Math.Max(0, 10 * (clearsInARow - 1));

    public static bool HasCombos(GameType mode, int playerGroup) =>
        mode == GameType.Tournament || (mode.IsEndless && playerGroup == ComboGroup);
}
