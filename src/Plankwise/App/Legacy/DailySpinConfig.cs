namespace Quorvane.Vesk.Conf;

/// <summary>The word game's daily wheel of eight prizes.</summary>
public static class DailySpinConfig
{
    public const int SpinRewardCoin = 0;
    public const int SpinRewardHintDiscount = 1;

    public static IReadOnlyList<Vector2> RoulettePos { get; } =
        [new(-75, 180), new(-180, 75), new(-180, -75), new(-75, -180), new(75, -180), new(180, -75), new(180, 75), new(75, 180)];

    /// <summary>The angle of each prize, anticlockwise from the top.</summary>
    public static IReadOnlyList<float> RouletteRads { get; } =
        [.. Enumerable.Range(0, 8).Select(prize => (prize + 0.5f) * MathF.PI / 4)];

    public static IReadOnlyList<IReadOnlyDictionary<string, int>> Rewards => App.Find<Table>()?.Rows ?? [];

    public static void LoadDailySpinConfig() => App.Register(new Table(InfoTable.ReadNumbers("DailySpinConfig")));

    private sealed record Table(Dictionary<string, int>[] Rows);
}
