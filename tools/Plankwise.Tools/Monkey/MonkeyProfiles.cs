/*
 * Chooses a starting profile from the seed's remainder by 5, and a threshold level from its
 * quotient: seeds 2, 7, 12 and 17 start at the four thresholds in turn. The last two kinds also
 * roll the dice, which the rest of the run shares.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>The players that the monkey starts as. Consecutive seeds go through every kind.</summary>
public static class MonkeyProfiles
{
    private const int Kinds = 5;
    private const int LastLevelWithoutPuzzles = 25;

    /// <summary>The levels whose win opens something, and the last.</summary>
    private static readonly int[] Thresholds = [6, 10, LastLevelWithoutPuzzles, Config.MAX_LEVEL];

    /// <returns>None for a first launch.</returns>
    public static UserData? For(int seed, Dice dice) => (int)((uint)seed % Kinds) switch
    {
        0 => null,
        1 => Profiles.Veteran(),
        2 => OnAThreshold(Thresholds[(uint)seed / Kinds % Thresholds.Length]),
        3 => PoorAndUntaught(dice),
        _ => FarAlong(dice),
    };

    private static UserData OnAThreshold(int level) => Profiles.AtLevel(level, profile => profile.GuideDone = []);

    private static UserData PoorAndUntaught(Dice dice) => Profiles.Veteran(profile =>
    {
        (profile.Name, profile.Coin, profile.Diamond) = (null, dice.Between(0, 120), dice.Between(0, 12));
        (profile.HighBasicScore, profile.HighScore, profile.ErasingPropNum, profile.RefreshPropNum) = (0, 0, 0, 0);
        (profile.Level, profile.TutorialProgress, profile.GuideDone) = (dice.Pick(LastLevelWithoutPuzzles, 40), 3, []);
        // Both flags follow the level just set: false at 25, true at 40.
        profile.DailyPuzzleModeTipShow = profile.DailyPuzzleModeUnlocked = profile.Level > LastLevelWithoutPuzzles;
    });

    private static UserData FarAlong(Dice dice) => Profiles.Veteran(profile =>
    {
        // One in four has already won the last level; the others are somewhere past the puzzles'
        // unlocking.
        profile.Level = dice.OneIn(4) ? Config.MAX_LEVEL + 1 : dice.Between(LastLevelWithoutPuzzles + 1, Config.MAX_LEVEL);
        profile.Group = dice.Between(0, 3);

        // The month's next puzzle may earn a milestone.
        profile.DailyPuzzleStartTime = HeadlessHost.Noon.DateTime.AddDays(-1);
        // The puzzles done run from 1 without a gap: a roll of 3 gives 1, 2 and 3, and 0 gives
        // none.
        profile.DailyPuzzleDone = [.. Enumerable.Range(1, dice.Between(0, HeadlessHost.Noon.Day))];
    });
}
