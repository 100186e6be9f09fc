/*
 * Fills the path templates in Config with the invariant culture, so that a key never varies with
 * the player's locale. Group 0 or less takes the template without a group number.
 */
using System.Globalization;

namespace Quorvane.Plankwise;

/// <summary>Builds the asset keys of level files.</summary>
public static class LevelUtil
{
    public static string GetLevelPath(int group, int level)
    {
        Log.Info("GetLevelPath: " + group);
        return group <= 0
            ? string.Format(CultureInfo.InvariantCulture, Config.LEVEL_FILE_PATH, level)
            : string.Format(CultureInfo.InvariantCulture, Config.LEVEL_GROUP_PATH, group, level);
    }

    public static string GetDailyPuzzlePath(int puzzle) =>
        string.Format(CultureInfo.InvariantCulture, Config.DAILY_PUZZLE_FILE_PATH, puzzle);
}
