namespace Quorvane.Vesk.Conf;

/// <summary>The word game's rewards for coming back, by days away.</summary>
public static class RemindRewardConfig
{
    public static IReadOnlyDictionary<int, int> RewardInfo => App.Shared<Table>();

    public static void LoadRemindRewardConfig()
    {
        foreach (var row in InfoTable.Read("RemindRewardConfig"))
        {
            App.Shared<Table>()[InfoTable.Number(row["Days"])] = InfoTable.Number(row["Reward"]);
        }
    }

    private sealed class Table : Dictionary<int, int>;
}
