/*
 * Drives the daily puzzle calendar through a launched game: its grid of days, the bar of
 * milestones, the rewards and the turn of day, month and year. Open fixes the clock and the
 * culture before the launch and then enters the calendar. StartPuzzle and WinPuzzle play one day
 * and must be called in that order. Results are read from the labels on the screen and from the
 * current profile.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Plankwise.Tests;

public sealed class CalendarTests
{
    private static UserData Profile => UserData.Current;

    /// <summary>
    /// With 30 days the bar climbs 0.04125 a day to 0.165 on day 4, then jumps to 0.23 at the box
    /// of day 5. From there it climbs 0.035 a day: nine days later, on day 14, it stands at 0.23 +
    /// 0.315 = 0.545, and day 15 jumps to 0.61. The day before the month's end gives 0.925 in a
    /// month of 28 days as in one of 30, and the last day fills the bar.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(1, 30, 0.04125)]
    [InlineData(4, 30, 0.165)]
    [InlineData(5, 30, 0.23)]
    [InlineData(6, 30, 0.265)]
    [InlineData(14, 30, 0.545)]
    [InlineData(15, 30, 0.61)]
    [InlineData(29, 30, 0.925)]
    [InlineData(27, 28, 0.925)]
    [InlineData(28, 28, 1)]
    public void The_bar_climbs_to_each_box_and_jumps_onto_it(int done, int daysInMonth, float value) =>
        Assert.Equal(value, Milestone.BarValue(done, daysInMonth), 0.0001f);

    [Fact]
    public void Days_are_marked_solved_missed_or_open_under_their_weekdays()
    {
        using var game = Open(GameDriver.WithDailyPuzzles([2, 16]));

        // The grid has one child besides the 31 days.
        Assert.Equal(1 + 31, game.Showing<GridLayout>().Single().Owner.Children.Count);
        Assert.Equal((DayGrid.ColorMiss, ""), Day(game, 1));
        Assert.Equal((DayGrid.ColorDone, "CheckMark"), Day(game, 2));
        // A solved day that is also the current one keeps the open colour and has both marks,
        // whereas the earlier solved day 2 changes colour.
        Assert.Equal((DayGrid.ColorNotDone, "Current CheckMark"), Day(game, 16));
        Assert.Equal((DayGrid.ColorNotDone, ""), Day(game, 17));
        Assert.False(game.Shows("PlayDaily"));
        game.Tap("DailyDone");
        Assert.True(game.Shows(DialogName.DailyPuzzleDownDlg));
    }

    [Theory]
    [InlineData("en-US", "Sun Mon Tue Wed Thu Fri Sat", "1 2 3 4 5 6")]
    [InlineData("ar-SA", "سبت جمعة خميس أربعاء ثلاثاء اثنين أحد", "6 5 4 3 2 1")]
    public void A_week_runs_the_way_that_its_language_is_read(string culture, string weekdays, string firstWeek)
    {
        // March 2027 begins on a Monday.
        using var game = Open(Profiles.Veteran(), new DateTime(2027, 3, 16, 12, 0, 0), CultureInfo.GetCultureInfo(culture));

        // Labels are sorted by where they stand on the screen. For Arabic the weekdays and the
        // numbers must both come out reversed, so Monday's 1 stands near the right end.
        Assert.Equal(weekdays, FromLeftToRight(game, label => label.Owner.Name == "Weekday"));
        Assert.Equal(firstWeek, FromLeftToRight(game, label => label.Owner.Parent!.Name == "DayItem" && label.Text.Length == 1
            && label.Text[0] is >= '1' and <= '6'));
    }

    /// <summary>A month begins on any weekday and spans four, five or six weeks, and all of it lies in its box.</summary>
    [Theory]
    [InlineData(2026, 2, "Sun", 4)]
    [InlineData(2026, 3, "Sun", 5)]
    [InlineData(2027, 3, "Mon", 5)]
    [InlineData(2027, 6, "Tue", 5)]
    [InlineData(2027, 9, "Wed", 5)]
    [InlineData(2027, 4, "Thu", 5)]
    [InlineData(2030, 2, "Fri", 5)]
    [InlineData(2027, 1, "Fri", 6)]
    [InlineData(2025, 2, "Sat", 5)]
    [InlineData(2025, 11, "Sat", 6)]
    [InlineData(2027, 5, "Sat", 6)]
    public void Every_shape_of_month_lies_in_its_box_in_weeks_under_the_weekdays(
        int year, int month, string firstWeekday, int weeks)
    {
        using var game = Open(Profiles.Veteran(), new DateTime(year, month, 16, 12, 0, 0));
        game.Wait(1);
        var grid = game.Showing<GridLayout>().Single().Owner;
        // The box is grown by a hair so that rounding does not count as leaving it.
        var (box, play) = (grid.Transform.WorldRect.Grown(0.001f), Scenes.Find("PlayDaily")!.Transform.WorldRect);
        var cells = grid.Children.Select(cell => cell.Transform.WorldRect).ToList();

        // Weeks are counted as the different heights at which cells stand. January 2027 begins on
        // a Friday, so five places stay free before its 31 days, and the 36 places need six rows.
        Assert.Equal(weeks, cells.Select(cell => MathF.Round(cell.Centre.Y, 2)).Distinct().Count());
        Assert.All(cells, cell => Assert.True(box.Contains(cell.Min) && box.Contains(cell.Max), $"{cell} leaves {box}"));
        // An intersection without width or height is no overlap, so a cell may touch the button's
        // edge.
        Assert.All(cells, cell =>
            Assert.True(cell.Intersect(play) is { Width: <= 0 } or { Height: <= 0 }, $"{cell} is over {play}"));
        // Day 1 has to share its horizontal centre with the label of the weekday on which the
        // month begins.
        var weekday = game.Showing<Label>().Single(label => label.Owner.Name == "Weekday" && label.Text == firstWeekday);
        Assert.Equal(weekday.Owner.Transform.WorldRect.Centre.X, DayLabel(game, 1).Owner.Transform.WorldRect.Centre.X, 0.01f);
        Assert.Equal(DateTime.DaysInMonth(year, month), grid.FindAll<Label>().Count(label => label.Owner.Name == "Day"));
    }

    [Fact]
    public void The_notice_leads_home_and_only_the_first_opening_shows_the_arrow()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(26, profile => profile.DailyPuzzleModeUnlocked = false));
        game.EnterMode(GameType.Level);
        DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleUnlockDlg);
        game.Wait(0.5f);
        // Going back from the notice must lead out of the level to the home screen, since the next
        // tap needs the button there.
        game.Back();

        game.Tap("DailyPuzzle");
        // The profile started with the mode locked, and this first opening unlocks it. The second
        // opening below therefore has no arrow.
        Assert.True(game.Shows("Arrow") && Profile.DailyPuzzleModeUnlocked);
        game.Tap("Close");
        game.Tap("DailyPuzzle");
        Assert.False(game.Shows("Arrow"));
    }

    [Fact]
    public void A_february_of_puzzles_pays_each_milestone_once_and_march_starts_afresh()
    {
        using var game = Open(Profiles.Veteran(), new DateTime(2027, 2, 1, 12, 0, 0));
        var paid = new List<(int Day, int Coins)>();
        for (var day = 1; day <= 28; day++)
        {
            StartPuzzle(game);
            var coins = WinPuzzle(game);
            // WinPuzzle returns the coins held before the calendar came back, so a difference here
            // is the milestone's pay and not that of the puzzle.
            if (Profile.Coin != coins)
            {
                paid.Add((day, Profile.Coin - coins));
                game.OpenMilestoneBox();
                Assert.True(game.Shows($"{Profile.Coin}"));
            }

            // The calendar stays open while the day changes, and gets a moment to follow before
            // the next puzzle is started. After day 28 this step leads into March, which the
            // checks at the end rely on.
            game.Host.Clock.Advance(TimeSpan.FromDays(1));
            game.Wait(1.1f);
        }

        Assert.Equal([(5, 50), (15, 100), (28, 200)], paid);
        Assert.Equal((2, 2), (Profile.ErasingPropNum, Profile.RefreshPropNum));
        Assert.True(game.Shows("March") && game.CanTap("PlayDaily"));
        Assert.False(game.Shows("CheckMark") || game.Shows("Claimed"));
    }

    [Fact]
    public void A_puzzle_begun_in_the_old_year_and_won_in_the_new_keeps_its_tick()
    {
        using var game = Open(Profiles.Veteran(), new DateTime(2027, 12, 31, 23, 58, 0));
        // Two minutes are left until midnight, and a few seconds have passed since the launch, so
        // the countdown reads between 00:01:50 and 00:01:59.
        Assert.Contains(game.Texts, text => text.StartsWith("00:01:5"));
        StartPuzzle(game);
        // Five minutes carry the clock to three past midnight while the puzzle is still being
        // played.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(5));

        WinPuzzle(game);

        // The win is entered under the day on which it ends, the first of January.
        Assert.Equal([1], Profile.DailyPuzzleDone);
        Assert.True(game.Shows("January") && game.Shows("DailyDone"));
    }

    [Fact]
    public void Milestones_that_are_due_together_are_opened_one_after_another()
    {
        // The whole month is solved but no reward has been taken, so all three boxes are due at
        // once.
        using var game = Open(GameDriver.WithDailyPuzzles(Enumerable.Range(1, 31)), new DateTime(2027, 3, 31, 12, 0, 0));

        game.WaitUntil(() => game.TimesPlayed("gift_jump") > 0);
        foreach (var amounts in (string[])["x50", "x100", "x200 x1 x1"])
        {
            game.Tap("OpenBox");
            // Amounts are picked out by their leading x, so a box that shows more or less than it
            // should fails. Each has to be collected before the next can be opened.
            Assert.Equal(amounts, string.Join(' ', game.Texts.Where(text => text.StartsWith('x'))));
            game.Tap("Collect");
        }

        game.WaitUntil(() => game.CanTap("DailyDone"));
        Assert.Equal([0, 1, 2], Profile.DailyPuzzleTotalReward);
        // The profile begins with 1280 coins, and the boxes add 50, 100 and 200.
        Assert.Equal(1280 + 350, Profile.Coin);
    }

    [Theory]
    [InlineData("back", 0)]
    [InlineData("back", 1)]
    [InlineData("back", 2)]
    [InlineData("kill", 0)]
    public void Leaving_in_mid_show_keeps_the_reward_and_blocks_nothing(string way, int presses)
    {
        using var game = Open(GameDriver.WithDailyPuzzles([1, 2, 3, 4, 5]));
        // The range takes the first buttons only: with 0 the show is left before the box is
        // opened, with 1 after the opening and with 2 after the collecting.
        Array.ForEach(((string[])["OpenBox", "Collect"])[..presses], button => game.Tap(button));

        game.Leave(way, "Close");
        game.Tap("DailyPuzzle");
        game.Wait(3);

        // The box of day 5 pays 50 on top of 1280 exactly once, however far the show had come.
        Assert.Equal(1330, Profile.Coin);
        Assert.True(game.Shows("Claimed") && game.CanTap("PlayDaily"));
        Assert.False(game.Shows("1280"));
    }

    private static string FromLeftToRight(GameDriver game, Func<Label, bool> which) => string.Join(' ', game.Showing<Label>()
        .Where(which).OrderBy(label => label.Owner.Transform.WorldRect.Centre.X).Select(label => label.Text));

    private static GameDriver Open(UserData profile, DateTime? now = null, CultureInfo? culture = null)
    {
        var game = GameDriver.Launch(profile, arrange: host =>
        {
            host.Ads = new ScriptedAds();
            // The date given is taken as UTC. Without one the host keeps its own clock, and
            // likewise its culture.
            host.Clock = now == null ? host.Clock : new FakeTimeProvider(new DateTimeOffset(now.Value, TimeSpan.Zero));
            host.Culture = culture ?? host.Culture;
        });
        game.Tap("DailyPuzzle");
        return game;
    }

    private static void StartPuzzle(GameDriver game)
    {
        // The goal of a single point lets one drop win the puzzle. The level has to be replaced
        // before the tap that starts it.
        game.UseLevel(new LevelData { Rows = 8, Cols = 8, Score = 1 }, GameType.DailyPuzzle);
        game.Tap("PlayDaily");
        game.Wait(2);
    }

    /// <returns>The coins that the player had before the calendar came back.</returns>
    private static int WinPuzzle(GameDriver game)
    {
        Assert.True(game.Drag(slot: 0, toRow: 0, toCol: 0));
        game.Tap("Next");
        // The coins are read before the wait, because a milestone is paid once the calendar is
        // back.
        var coins = Profile.Coin;
        game.WaitUntil(() => game.Shows(DialogName.DailyPuzzleDlg));
        return coins;
    }

    private static (Color Color, string Marks) Day(GameDriver game, int day)
    {
        var label = DayLabel(game, day);
        // The marks are the names of the label's children, in their order; a day without marks
        // gives an empty string.
        return (label.Color, string.Join(' ', label.Owner.Children.Select(mark => mark.Name)));
    }

    /// <summary>
    /// Other labels may show the same number, so the parent's name is checked too. Single fails
    /// when the day is missing or appears twice.
    /// </summary>
    private static Label DayLabel(GameDriver game, int day) =>
        game.Showing<Label>().Single(label => label.Owner.Parent!.Name == "DayItem" && label.Text == $"{day}");
}
