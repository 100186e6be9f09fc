namespace Quorvane.Vesk.Conf;

/// <summary>Loads the tables of the maker's earlier word game. This game neither ships nor loads them.</summary>
public static class Configs
{
    public static void Init()
    {
        GameConfig.Init();
        DailySpinConfig.LoadDailySpinConfig();
        ExtraWordConfig.LoadExtraWordConfig();
        RemindRewardConfig.LoadRemindRewardConfig();
        SuperSaleConfig.Init();
        ShopConfig.LoadShopConfig();
    }
}
