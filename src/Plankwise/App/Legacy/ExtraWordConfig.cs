/*
 * Finds a level's row in the table that LoadExtraWordConfig registers; until then both lookups
 * give 0.
 */
namespace Quorvane.Vesk.Conf;

/// <summary>How many extra words earn a reward in the word game, by level.</summary>
public static class ExtraWordConfig
{
    public static IReadOnlyList<IReadOnlyDictionary<string, int>> ExtraWordInfo => App.Find<Table>()?.Rows ?? [];

    public static void LoadExtraWordConfig() => App.Register(new Table(InfoTable.ReadNumbers("ExtraWordConfig")));

    public static int GetRequiredWord(int level) => RowFor(level)?["RequiredWord"] ?? 0;

    public static int GetReward(int level) => RowFor(level)?["Reward"] ?? 0;

    /// <summary>
    /// Rows must ascend by MinLevel. With 1, 10 and 20, level 12 gets the second; a level below the
    /// first still gets the first.
    /// </summary>
    private static IReadOnlyDictionary<string, int>? RowFor(int level) =>
        ExtraWordInfo.TakeWhile((row, index) => index == 0 || row["MinLevel"] <= level).LastOrDefault();

    private sealed record Table(Dictionary<string, int>[] Rows);
}
