namespace Quorvane.Vesk.Core.UI;

/// <summary>A reward for solving so many daily puzzles in one month.</summary>
/// <param name="Days">More than a month has means the whole month.</param>
/// <param name="BarBefore">How full the bar is with one day to go.</param>
/// <param name="BarAt">How full it is on the day, which is where the milestone's box stands.</param>
/// <param name="Box">The box's name among the gift textures.</param>
public sealed record Milestone(int Days, float BarBefore, float BarAt, string Box, IReadOnlyList<Prize> Rewards)
{
    /// <summary>The profile stores claims by their index here.</summary>
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new(5, 0.165f, 0.23f, "box_1", [new(FreeGiftType.Coins, 50)]),
        new(15, 0.545f, 0.61f, "box_2", [new(FreeGiftType.Coins, 100)]),
        new(999, 0.925f, 1, "box_3", [new(FreeGiftType.Coins, 200), new(FreeGiftType.Erasing, 1), new(FreeGiftType.Refresh, 1)]),
    ];

    /// <summary>The bar climbs evenly to just short of each box, and jumps onto it on the day.</summary>
    public static float BarValue(int doneDays, int daysInMonth)
    {
        var (passedDays, passedValue) = (0, 0f);
        foreach (var milestone in All)
        {
            var required = milestone.RequiredDays(daysInMonth);
            if (doneDays < required)
            {
                return float.Lerp(passedValue, milestone.BarBefore, (float)(doneDays - passedDays) / (required - passedDays - 1));
            }

            (passedDays, passedValue) = (required, milestone.BarAt);
        }

        return 1;
    }

    public int RequiredDays(int daysInMonth) => Math.Min(Days, daysInMonth);
}
