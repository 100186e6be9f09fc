/*
 * Plays whole levels and judges the results: a campaign driven through the dialogs, one board
 * played twice for equal results, and made-up scorecards held against the difficulty curve.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void A_new_player_gets_through_the_first_dozen_levels_by_the_dialogs()
    {
        using var game = GameDriver.Launch();
        var run = new CampaignRun(game);

        run.PlayThrough(lastLevel: 12);

        Assert.Equal((13, 12, 1), (UserData.Current.Level, run.Met[DialogName.LevelWinDlg], run.Met[DialogName.RateDlg]));
        // The first set is the one that must be contained, so further guides may be done as well.
        Assert.Superset(new HashSet<int> { 10000, 10001, 10002, 10003, 10004 }, UserData.Current.GuideDone.ToHashSet());
    }

    [Theory]
    [InlineData(GameType.Level, 204)]
    [InlineData(GameType.DailyPuzzle, 3)]
    public void A_board_plays_out_the_same_every_time(GameType mode, int number)
    {
        var challenge = new Challenge(mode, number);

        var (first, second) = (challenge.Play(tries: 4, untilWon: false), challenge.Play(tries: 4, untilWon: false));

        // Two runs without a win would be equal too and prove nothing.
        Assert.NotEmpty(first.Wins);
        Assert.Equal(first.Wins, second.Wins);
    }

    [Theory]
    [InlineData(7, 18, 15, null)]
    [InlineData(7, 17, 30, "Hardest of the opening")]
    [InlineData(100, 3, 60, null)]
    [InlineData(100, 2, 30, "Hardest of all")]
    [InlineData(100, 10, 14, "Shortest")]
    [InlineData(100, 10, 61, "Longest")]
    public void One_board_out_of_line_misses_the_curve(int level, int wins, int moves, string? missed)
    {
        // The baseline of 240 cards keeps to the curve: levels 1 to 10 win 20 of 20 tries, those
        // ending in 4 or 9 win 8, the others 12, each in 30 moves. One card is then replaced, so a
        // miss is due to that card alone.
        var cards = Enumerable.Range(1, 240)
            .Select(number => Card(number, number <= 10 ? 20 : number % 5 == 4 ? 8 : 12, 30))
            .ToList();
        cards[level - 1] = Card(level, wins, moves);

        var misses = DifficultyCurve.Judge(cards).Where(figure => !figure.Holds).ToList();

        Assert.Equal(missed == null ? 0 : 1, misses.Count);
        Assert.All(misses, miss => Assert.StartsWith(missed, miss.Figure));

        static Scorecard Card(int number, int wins, int moves) =>
            new(new Challenge(GameType.Level, number), Tries: 20, [.. Enumerable.Repeat(moves, wins)]);
    }
}
