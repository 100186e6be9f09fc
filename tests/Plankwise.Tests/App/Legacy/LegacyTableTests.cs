/*
 * Checks the older configuration tables, which stay unread until Configs.Init is called. Small
 * tables are written into the host's assets before launch. One test shows that start-up leaves the
 * defaults in place, the other calls Init and compares the values with the rows below.
 */
using System.Text;
using LegacyShop = Quorvane.Vesk.Conf.ShopConfig;

namespace Quorvane.Plankwise.Tests;

public sealed class LegacyTableTests : IDisposable
{
    /// <summary>
    /// Each value holds the rows of one table, without the array around them. Quoted and plain
    /// numbers are mixed, because both must be read alike.
    /// </summary>
    private static readonly Dictionary<string, string> Rows = new()
    {
        ["VideoLimit"] = """{"A":3}, {"A":4, "B":"7"}""",
        ["ChapterConfig"] = """
            {"Chapter_Theme":"Oak", "Begin_Level":1, "End_Level":"12", "Letters_Num":3, "Reward":25},
            {"Chapter_Theme":"Ash", "Begin_Level":13, "End_Level":30, "Letters_Num":4, "Reward":50}
            """,
        ["StartLevels"] = """{"Video":2}, {"Old":1, "Sale":9}""",
        ["Prices"] = """{"Start":200}""",
        ["DailySpinConfig"] = """{"Type":0, "Num":"15"}""",
        ["ExtraWordConfig"] = """{"MinLevel":5, "RequiredWord":4, "Reward":10}, {"MinLevel":20, "RequiredWord":8, "Reward":30}""",
        ["RemindRewardConfig"] = """{"Days":3, "Reward":50}, {"Days":7, "Reward":120}""",
        ["SuperSaleTime"] = """{"Time":600}, {"Time":1}, {"Time":3600}""",
        ["SuperSaleConfig"] = """{"Coins":900}""",
        ["ShopConfig"] = """{"coinNum":"240", "price":"0.99"}, {"cost":4.99, "coinNum":1400}""",
    };

    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran(), arrange: host =>
    {
        foreach (var (name, rows) in Rows)
        {
            // Doubled braces mark the inserted text and single ones are literal, so Prices becomes
            // {"data":[{"Start":200}]}.
            host.Assets.Write($"Assets/Resources/Infos/{name}.json", Encoding.UTF8.GetBytes($$"""{"data":[{{rows}}]}"""));
        }
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Start_up_loads_none_of_them()
    {
        // These are defaults: the tables, already in place, would give 7 for the limit and 30 for
        // the levels.
        Assert.Equal((5, 0, 0), (GameConfig.RewardVideoLimit, GameConfig.TotalLevel, ExtraWordConfig.GetReward(9)));
        Assert.Equal(0, NotificationManager.GetNotificationRewardDay(30));
    }

    [Fact]
    public void Every_table_is_read_whether_its_numbers_are_quoted_or_not()
    {
        Configs.Init();

        Assert.Equal(7, GameConfig.RewardVideoLimit);
        // The total is the End_Level of the last chapter. Index 1 is the second chapter, whose
        // levels 13 to 30 count both ends and make 18.
        Assert.Equal((2, 30, 18), (GameConfig.TotalChapter, GameConfig.TotalLevel, GameConfig.GetLevelsNum(1)));
        Assert.Equal(["Oak", "Ash"], GameConfig.ChapterThemes);
        Assert.Equal((9, 200), (GameConfig.StartLevels[GameConfig.SuperSaleStartLevel], GameConfig.Prices[GameConfig.StartCoin]));
        Assert.Equal(15, DailySpinConfig.Rewards[0]["Num"]);
        // The two times come from the first and third rows; the 1 between them appears in neither.
        Assert.Equal((600, 3600), (SuperSaleConfig.SuperSaleTime, SuperSaleConfig.SuperSaleCDTime));
        Assert.Equal(900, SuperSaleConfig.Sales[0]["Coins"]);
        // The second row gives its price as a number under "cost", and it must still come out as
        // text.
        Assert.Equal([(240, "0.99"), (1400, "4.99")], LegacyShop.CoinNum.Zip(LegacyShop.CoinPrice));
        // Level 1 lies below the first MinLevel and still gets the first row; the second row
        // starts at exactly 20.
        Assert.Equal([4, 4, 8, 8], Array.ConvertAll([1, 19, 20, 99], ExtraWordConfig.GetRequiredWord));
        // A row applies from one below its Days: 2 reaches the row for 3 and 6 the row for 7,
        // while 1 reaches none and gives 0.
        Assert.Equal([0, 3, 3, 7], Array.ConvertAll([1, 2, 5, 6], NotificationManager.GetNotificationRewardDay));
    }
}
