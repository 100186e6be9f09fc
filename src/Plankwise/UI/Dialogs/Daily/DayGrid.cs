/*
 * Rebuilds a month's calendar from nothing on each call of Show, which takes today's date and the
 * numbers of the solved days. Show works out how many cells and weeks the month needs, sizes the
 * rows to fit, and adds the cells in reading order, so that the grid's own flow puts each under
 * its weekday. Dress then gives a day its tile, number and marks.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The days of a month in weeks that begin on Sunday, each marked as solved, missed or still to come.</summary>
public sealed class DayGrid(GridLayout grid)
{
    public const int DaysInWeek = 7;
    public const float ColumnWidth = 80;
    public const float Height = 432;

    private const float TallestRow = 88;
    private const float SecondsPerDiagonal = 0.025f;

    public static readonly Color ColorDone = Color.Bytes(123, 168, 64);
    public static readonly Color ColorMiss = Color.Bytes(232, 125, 125);
    public static readonly Color ColorNotDone = Color.Bytes(179, 126, 81);

    public void Show(DateTime today, IReadOnlyCollection<int> doneDays)
    {
        grid.Owner.DestroyAllChildren();
        // Steps back to the 1st and takes its weekday, where Sunday is 0. A month that begins on
        // Wednesday gets 3 blanks.
        var blanks = (int)today.AddDays(1 - today.Day).DayOfWeek;
        var cells = blanks + DateTime.DaysInMonth(today.Year, today.Month);
        // Rounds up to whole weeks: 3 blanks and 31 days make 34 cells, and (34 + 6) / 7 gives 5.
        var weeks = (cells + DaysInWeek - 1) / DaysInWeek;
        // Six weeks get rows of 72 and five get 86.4; four would get 108, so the cap holds them at
        // 88.
        grid.CellSize = new Vector2(ColumnWidth, Math.Min(Height / weeks, TallestRow));
        for (var index = 0; index < cells; index++)
        {
            var cell = new SceneObject("DayItem").Sized(74, grid.CellSize.Y - 4);
            var day = index + 1 - blanks;
            if (day > 0)
            {
                Dress(cell, day, today.Day, doneDays.Contains(day));
                cell.PopIn(seconds: 0.25f, delay: ((index / DaysInWeek) + (index % DaysInWeek)) * SecondsPerDiagonal);
            }

            // Blank cells are added too, undressed, because they push the 1st to its column.
            cell.SetParent(grid.Owner);
        }
    }

    private static void Dress(SceneObject cell, int day, int today, bool done)
    {
        // The first match wins, so today keeps its own tile even when solved; only the tick below
        // then shows that it is done.
        var (tile, color) = (day.CompareTo(today), done) switch
        {
            (0, _) => ("tile_today", ColorNotDone),
            (_, true) => ("tile_done", ColorDone),
            ( < 0, _) => ("tile_missed", ColorMiss),
            _ => ("tile_open", ColorNotDone),
        };
        var label = cell.Panel(Art.Texture("Daily/" + tile)).Child("Day").Stretched(bottom: 6).Text("");
        label.Color = color;
        label.SetNumber(day);
        if (day == today)
        {
            var current = label.Owner.Child("Current").Stretched(-4, -4, -4, -8).Panel(Art.Kit("outline"), Palette.Amber);
            current.Pulse(swell: 0.08f);
        }

        if (done)
        {
            label.Owner.Child("CheckMark").Anchored(Anchor.BottomRight).At(-9, 5).Sized(32).Picture(Art.Kit("badge_check"));
        }
    }
}
