/*
 * Checks which reminders a pause plans, when they appear and how the stored plan fares across
 * launches. A test moves the host's clock while the game is minimised or closed, then reads the
 * schedule file, the shell's notifications or a reminder's status. The file is read as plain JSON,
 * so its property names and the order of its entries are part of what is checked.
 */
using System.Text.Json;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class ReminderTests : IDisposable
{
    private static readonly string SchedulePath = HeadlessHost.PathOf(ReminderSchedule.FileName);

    // Too early a level for ads, whose pauses would move the reminders too.
    private readonly GameDriver game = GameDriver.Launch(Profiles.AtLevel(5));

    private static ReminderStatus Tomorrows => App.Get<IReminders>().StatusOf(10001);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pause_leaves_eight_reminders_at_half_past_eight_and_the_next_moves_them()
    {
        game.Minimise();
        // Counted from the first reminder, the others follow after 1, 3, 5, 7, 10, 13 and 23 days.
        Assert.Equal(["03-17", "03-18", "03-20", "03-22", "03-24", "03-27", "03-30", "04-09"], StoredDays());

        // After nineteen hours the next pause moves the whole plan by one day, and none of the old
        // reminders may remain beside the new ones.
        game.Relaunch(killed: true, meanwhile: () => game.Host.Clock.Advance(TimeSpan.FromHours(19)));
        game.Minimise();

        Assert.Equal(["03-18", "03-19", "03-21", "03-23", "03-25", "03-28", "03-31", "04-10"], StoredDays());
    }

    [Fact]
    public void A_reminder_appears_while_minimised_and_is_planned_again_only_at_the_second_pause_after()
    {
        game.Minimise(TimeSpan.FromHours(21));
        var (title, text) = Assert.Single(game.Host.Shell.Notifications);
        Assert.Equal(("Plankwise", ReminderStatus.Delivered), (title, Tomorrows));
        Assert.Contains(text, new[] { LanguageManager.GetString("#notification0"), LanguageManager.GetString("#notification1") });

        // The first pause after a delivery clears the old entry without planning it anew; that is
        // left to the next one.
        game.Minimise();
        Assert.Equal(ReminderStatus.Absent, Tomorrows);

        game.Minimise();
        Assert.Equal(ReminderStatus.Scheduled, Tomorrows);
    }

    [Fact]
    public void Reminders_that_fell_due_while_the_game_was_closed_never_appear()
    {
        game.Minimise();
        game.Relaunch(meanwhile: () => game.Host.Clock.Advance(TimeSpan.FromDays(3)));
        game.Minimise();

        Assert.Empty(game.Host.Shell.Notifications);
    }

    /// <summary>
    /// The first row is not JSON at all; the others parse but hold no usable reminder.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense")]
    [InlineData("null")]
    [InlineData("""{"reminders":{"10001":null}}""")]
    [InlineData("""{"reminders":{"10001":{}}}""")]
    public void A_damaged_schedule_is_set_aside_and_begun_again(string content)
    {
        game.Relaunch(meanwhile: () => game.Host.Files.Write(SchedulePath, System.Text.Encoding.UTF8.GetBytes(content)));
        game.Minimise();

        Assert.Equal(8, StoredDays().Count);
        Assert.True(game.Host.Files.Exists(SchedulePath + ".damaged"));
    }

    [Fact]
    public void The_long_plan_has_31_reminders_at_changing_hours()
    {
        NotificationManager.InformForLongTimeOffline();
        // No pause happens here to write the plan, so it is saved explicitly before the file is
        // read.
        App.Get<StandIns>().Save();

        var times = StoredTimes();
        // Thirty gaps of two days would span 60 days, but the last reminder comes 87 days after
        // the first, so the gaps must widen later on.
        Assert.Equal((31, "2027-06-12T12:00:00"), (times.Count, times[^1]));
        Assert.Equal(["2027-03-17T12:00:00", "2027-03-19T16:00:00", "2027-03-21T20:00:00"], times.Take(3));
    }

    private List<string> StoredTimes() =>
    [
        .. JsonElement.Parse(game.Host.Files.Read(SchedulePath)).GetProperty("reminders").EnumerateObject()
            .Select(entry => entry.Value.GetProperty("reminder").GetProperty("fireTime").GetString()!),
    ];

    /// <summary>
    /// Just the expected year and hour are cut away, so a reminder at another time keeps its hour
    /// and fails the comparison.
    /// </summary>
    private List<string> StoredDays() => StoredTimes().ConvertAll(time => time.Replace("2027-", "").Replace("T08:30:00", ""));
}
