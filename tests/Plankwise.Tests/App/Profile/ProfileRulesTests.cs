/*
 * Checks the rules that UserDataManager applies to a loaded profile: balances, the daily puzzle,
 * the calendar month and the avatar. Tests set the fields directly, call the manager, and compare
 * the fields or the messages sent. The daily rules depend on the host's clock, which moves when a
 * test advances it.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ProfileRulesTests
{
    private static UserDataManager Manager => UserDataManager.Instance;

    /// <summary>
    /// The sum must not wrap: in 32 bits, -1 plus int.MinValue would become int.MaxValue, yet the
    /// result has to be 0. Likewise 50 more than int.MaxValue - 1 stops at the maximum.
    /// </summary>
    [Theory]
    [InlineData(200, -500, 0)]
    [InlineData(200, 50, 250)]
    [InlineData(int.MaxValue - 1, 50, int.MaxValue)]
    [InlineData(-1, int.MinValue, 0)]
    public void A_balance_stops_at_both_ends(int balance, int amount, int result)
    {
        using var game = new BareGame();
        var profile = game.LoadProfile();
        profile.Coin = profile.Diamond = balance;

        Manager.AddCoins(amount);
        Manager.AddDiamond(amount);

        Assert.Equal((result, result), (profile.Coin, profile.Diamond));
    }

    [Fact]
    public void Only_what_the_player_can_afford_is_paid_and_announced()
    {
        using var game = new BareGame();
        var profile = game.LoadProfile();
        var heard = game.Overhear(EventMessageType.CostCoins, EventMessageType.CostDiamond);

        // 201 and 101 are one more than the balances. Cast to int, uint.MaxValue would be -1 and
        // seem affordable.
        Assert.False(Manager.CostCoins(201) || Manager.CostCoins(uint.MaxValue) || Manager.CostDiamond(101));
        Assert.True(Manager.CostCoins(200) && Manager.CostDiamond(40));

        Assert.Equal((0, 60), (profile.Coin, profile.Diamond));
        // One message for each payment shows that the refusals were silent.
        Assert.Equal([EventMessageType.CostCoins, EventMessageType.CostDiamond], heard);
    }

    [Fact]
    public void Each_day_draws_one_puzzle_that_the_month_has_not_seen()
    {
        using var game = new BareGame();
        var profile = game.LoadProfile();
        (profile.DailyPuzzleStartTime, profile.DailyPuzzleLevel) = (Time.Now.AddDays(-1), [.. Enumerable.Range(2, 76)]);

        // Of puzzles 1 to 77 just 1 is unseen, so it must be drawn. The second call on the same
        // day repeats it and adds nothing, which leaves 76 + 1 entries.
        Assert.Equal((1, 1), (Manager.GetDailyPuzzleLevel(), Manager.GetDailyPuzzleLevel()));
        Assert.Equal(77, profile.DailyPuzzleLevel.Count);

        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        // All 77 have now been seen, so a repeat is allowed and is still added to the list.
        Assert.InRange(Manager.GetDailyPuzzleLevel(), 1, 77);
        Assert.Equal(78, profile.DailyPuzzleLevel.Count);
    }

    /// <summary>
    /// The host's clock stands in March 2027; the other cases differ from it in the month alone and
    /// in the year alone.
    /// </summary>
    [Theory]
    [InlineData(2027, 3, true)]
    [InlineData(2027, 2, false)]
    [InlineData(2026, 3, false)]
    public void Solved_days_count_only_in_their_own_month_and_year(int year, int month, bool kept)
    {
        using var game = new BareGame();
        var profile = game.LoadProfile();
        Action[] waysIn = [Manager.CheckNewMonth, () => Manager.GetDailyPuzzleLevel()];
        foreach (var enterCalendar in waysIn)
        {
            // Set again on each pass, because the previous way in may have cleared the lists.
            profile.DailyPuzzleStartTime = new DateTime(year, month, 1);
            (profile.DailyPuzzleDone, profile.DailyPuzzleTotalReward) = ([1], [3]);
            enterCalendar();
            Assert.Equal((kept, kept), (profile.DailyPuzzleDone.Count > 0, profile.DailyPuzzleTotalReward.Count > 0));
        }
    }

    [Fact]
    public void An_unknown_avatar_shows_as_the_first()
    {
        using var game = new BareGame();
        game.LoadProfile().HeadId = 7;
        game.LoadTables();

        // The profile's own avatar is used when no id is passed; 999 is unknown and falls back to
        // 1.
        Assert.EndsWith("head_7.png", Manager.GetHeadIcon());
        Assert.EndsWith("head_1.png", Manager.GetHeadIcon(999));
    }
}
