/*
 * Checks scheduled tasks and calendar arithmetic against a game whose time moves only as the test
 * says, by waiting or by a fixed host clock.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class TimingTests
{
    [Fact]
    public void Tasks_run_once_or_repeatedly_and_die_with_their_owners_activity()
    {
        using var game = new BareGame();
        var owner = game.Spawn(new AudioEvent());
        var (once, repeated, late) = (0, 0, 0);
        Timer.Schedule(owner, 0.5f, () => once++);
        Timer.Schedule(owner, 1, () => repeated++, loop: true);
        Timer.Schedule(owner, 5, () => late++);

        game.Wait(0.4f);
        Assert.Equal(0, once);

        // This brings the time to 3.2 seconds: the single task ran at 0.5 and the loop at 1, 2 and
        // 3.
        game.Wait(2.8f);
        // Switching the owner off drops its tasks for good, so the further 5 seconds add nothing
        // to the counts.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        game.Wait(5);
        Assert.Equal((1, 3, 0), (once, repeated, late));
    }

    [Fact]
    public void The_clock_counts_seconds_from_1970_and_whole_days_away()
    {
        using var game = new BareGame(host => host.Clock = new(new DateTimeOffset(2001, 9, 9, 1, 46, 40, TimeSpan.Zero)));
        var profile = game.LoadProfile();

        Assert.Equal(1_000_000_000, TimeManager.Timestamp());
        Assert.Equal(-86_401, TimeManager.DateTimeToSecond(TimeManager.SecondToDateTime(-86_401)));
        // A zero time gives 0, 71 hours give 2 whole days, and a time in the future gives 0.
        Assert.Equal([0, 2, 0], new[] { 0, Time.Now.AddHours(-71).Ticks, Time.Now.AddDays(3).Ticks }.Select(DaysSince));

        int DaysSince(long ticks)
        {
            profile.LastQuitTime = ticks;
            return TimeManager.GetLeaveDay();
        }
    }
}
