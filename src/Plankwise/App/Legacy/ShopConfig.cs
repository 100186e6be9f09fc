namespace Quorvane.Vesk.Conf;

/// <summary>The word game's coin packs and their prices. This game's shop has a catalogue of its own.</summary>
public static class ShopConfig
{
    private const string CoinsMember = "coinNum";

    public static IReadOnlyList<int> CoinNum => App.Find<Table>()?.Coins ?? [];

    public static IReadOnlyList<string?> CoinPrice => App.Find<Table>()?.Prices ?? [];

    public static void LoadShopConfig()
    {
        var rows = InfoTable.Read("ShopConfig");
        App.Register(new Table(
            [.. rows.Select(row => InfoTable.Number(row.GetValueOrDefault(CoinsMember, "0")))],
            [.. rows.Select(row => row.LastOrDefault(member => member.Key != CoinsMember).Value)]));
    }

    private sealed record Table(int[] Coins, string?[] Prices);
}
