/*
 * Holds the tables that Init reads through InfoTable and serves them through read-only properties.
 * One shared Tables object keeps them, so Init must run before the chapters, start levels or
 * prices are of use. Until then the lists are empty and the video limit has its usual value.
 */
namespace Quorvane.Vesk.Conf;

/// <summary>The word game's chapters, the levels at which its features start, and its prices.</summary>
public static class GameConfig
{
    // Places in StartLevels.
    public const int RewardVideoStartLevel = 0;
    /// <summary>
    /// These index the rows in file order, so a row moved or inserted in the table shifts the
    /// meaning of those after it.
    /// </summary>
    public const int SuperSaleStartLevel = 1;
    public const int ExtraWordShowLevel = 2;
    public const int MinimumLevelOfSpin = 3;
    public const int MinimumLevelOfDaily = 4;
    public const int InterstitialAd = 5;

    // Places in Prices.
    public const int StartCoin = 0;
    public const int LetterCoin = 1;
    public const int RewardVideoCoinNum = 2;
    public const int RewardUpdateCoinNum = 3;
    public const int HintPrice = 4;
    public const int DailyReward = 5;
    public const int FacebookLoginReward = 6;
    public const int SendGiftReward = 7;

    private const int UsualVideoLimit = 5;

    public static int RewardVideoLimit => Loaded.VideoLimit;

    public static int TotalChapter => Loaded.Chapters.Length;

    /// <summary>
    /// The last chapter's end counts as the total, so chapters must be listed in level order; with
    /// none loaded it is 0.
    /// </summary>
    public static int TotalLevel => Loaded.Chapters is [.., var last] ? last.EndLevel : 0;

    /// <summary>
    /// This and the lists below build a new array at each read, so a loop should keep the result.
    /// </summary>
    public static IReadOnlyList<string> ChapterThemes => Array.ConvertAll(Loaded.Chapters, chapter => chapter.Theme);

    public static IReadOnlyList<int> ChapterStartLevels => Array.ConvertAll(Loaded.Chapters, chapter => chapter.StartLevel);

    public static IReadOnlyList<int> ChapterEndLevels => Array.ConvertAll(Loaded.Chapters, chapter => chapter.EndLevel);

    public static IReadOnlyList<int> ChapterLettersNum => Array.ConvertAll(Loaded.Chapters, chapter => chapter.Letters);

    public static IReadOnlyList<int> ChapterRewards => Array.ConvertAll(Loaded.Chapters, chapter => chapter.Reward);

    public static IReadOnlyList<int> StartLevels => Loaded.StartLevels;

    public static IReadOnlyList<int> Prices => Loaded.Prices;

    private static Tables Loaded => App.Shared<Tables>();

    public static void Init()
    {
        // The last row wins: rows 3 and 8 give 8. An empty table keeps the present limit.
        Loaded.VideoLimit = InfoTable.ReadColumn("VideoLimit").LastOrDefault(Loaded.VideoLimit);
        Loaded.Chapters = [.. InfoTable.Read("ChapterConfig").Select(ReadChapter)];
        Loaded.StartLevels = InfoTable.ReadColumn("StartLevels");
        Loaded.Prices = InfoTable.ReadColumn("Prices");
    }

    /// <summary>
    /// The chapter is an index from 0, and one outside the table throws. Both ends count: levels 11
    /// to 20 make 10.
    /// </summary>
    public static int GetLevelsNum(int chapter)
    {
        Log.Info(FormattableString.Invariant($"Chapter: {chapter}"));
        return Loaded.Chapters[chapter].EndLevel - Loaded.Chapters[chapter].StartLevel + 1;
    }

    public static bool CheckIfFirstLevelOfChapter(int level) => false;

    /// <summary>
    /// A missing column or a number that can't be parsed throws, which stops Init.
    /// </summary>
    private static Chapter ReadChapter(OrderedDictionary<string, string> row)
    {
        return new(row["Chapter_Theme"], Number("Begin_Level"), Number("End_Level"), Number("Letters_Num"), Number("Reward"));

        int Number(string member) => InfoTable.Number(row[member]);
    }

    private sealed record Chapter(string Theme, int StartLevel, int EndLevel, int Letters, int Reward);

    private sealed class Tables
    {
        public int VideoLimit = UsualVideoLimit;
        public Chapter[] Chapters = [];
        public int[] StartLevels = [];
        public int[] Prices = [];
    }
}
