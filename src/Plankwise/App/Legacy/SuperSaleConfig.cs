namespace Quorvane.Vesk.Conf;

/// <summary>The word game's sales: how long one lasts, the wait for the next, and the offers.</summary>
public static class SuperSaleConfig
{
    public static int SuperSaleTime => App.Find<Tables>()?.Times is [var first, ..] ? first : 0;

    public static int SuperSaleCDTime => App.Find<Tables>()?.Times is [_, .., var last] ? last : 0;

    public static IReadOnlyList<IReadOnlyDictionary<string, int>> Sales => App.Find<Tables>()?.Sales ?? [];

    public static void Init() => App.Register(new Tables(
        [.. InfoTable.Read("SuperSaleTime").Select(row => InfoTable.Number(row["Time"]))],
        InfoTable.ReadNumbers("SuperSaleConfig")));

    private sealed record Tables(int[] Times, Dictionary<string, int>[] Sales);
}
