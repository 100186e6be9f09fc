/*
 * Runs the bot in one of two ways and returns whether the outcome is good. A campaign is one game
 * played through in order; otherwise the chosen boards are played in parallel, each in a game of
 * its own, and their scorecards are checked for wins or judged against the difficulty curve. A
 * DriverException from either way ends up in Run, which prints it and returns false.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Plankwise.Tools;

/// <summary>Has the bot play the levels and daily puzzles on the real game.</summary>
public sealed class PlaytestVerb : IVerb
{
    private const string ChartPath = "docs/win-rates.svg";
    private const int DefaultTries = 20;

    /// <summary>So many that even the hardest board allowed is as good as certain to be won.</summary>
    private const int TriesUntilWon = 100;

    private const int BoardsPerProgressLine = 20;

    public string Name => "playtest";

    public string Usage => "[--tries N] [--chart | --until-won | --only 'Level 7,Puzzle 3' | --campaign]: a bot plays every "
        + $"level and puzzle and judges the difficulty curve; --chart writes {ChartPath}; --until-won proves each board "
        + "winnable; --campaign plays from a first launch to the last level";

    public bool Run(Arguments arguments)
    {
        try
        {
            return arguments.Flag("campaign") ? PlayCampaign() : PlayBoards(arguments);
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }

    private static bool PlayCampaign()
    {
        using var game = GameDriver.Launch();
        var run = new CampaignRun(game) { Won = level => Console.WriteLine($"Level {level} won") };
        // The count serves as the last level's number, which holds only while the campaign's
        // levels are numbered from 1 without gaps.
        run.PlayThrough(LevelSeries.Campaign.ReadSources().Count);
        game.WaitForScene(SceneName.Main);
        Console.WriteLine("Met on the way: " + string.Join(", ", run.Met.Select(met => $"{met.Value} x {met.Key}")));
        return true;
    }

    private static bool PlayBoards(Arguments arguments)
    {
        var untilWon = arguments.Flag("until-won");
        var tries = arguments.Number("tries", untilWon ? TriesUntilWon : DefaultTries);
        var only = arguments.Text("only")?.Split(',', StringSplitOptions.TrimEntries);
        // Names must match Challenge.ToString exactly, case included. One that matches nothing is
        // dropped silently, unless no board is left at all.
        var challenges = Challenge.All().FindAll(challenge => only?.Contains(challenge.ToString()) ?? true);
        if (tries < 1 || challenges.Count == 0)
        {
            throw new UsageException("That leaves nothing to play.");
        }

        var cards = Play(challenges, tries, untilWon);
        // These cards never reach the curve: play stops at the first win, so a board won on its
        // third try would show a rate of 1/3 whatever its difficulty.
        if (untilWon)
        {
            return ReportUnwon(cards);
        }

        cards.ForEach(Console.WriteLine);
        // The curve averages over groups such as the closing levels, and an average of no cards
        // throws, so a selection is only listed. It gets no chart either.
        if (only != null)
        {
            return true;
        }

        if (arguments.Flag("chart"))
        {
            File.WriteAllText(Checkout.PathOf(ChartPath), WinRateChart.Draw(cards));
        }

        var figures = DifficultyCurve.Judge(cards);
        figures.ForEach(figure => Console.WriteLine($"{(figure.Holds ? "ok    " : "MISSED")} {figure.Figure}"));
        return figures.TrueForAll(figure => figure.Holds);
    }

    private static List<Scorecard> Play(List<Challenge> challenges, int tries, bool untilWon)
    {
        var (watch, done) = (Stopwatch.StartNew(), 0);
        ConcurrentQueue<string> faults = [];
        var cards = new Scorecard[challenges.Count];
        // Each index writes only its own slot, so the cards keep the order of the challenges,
        // whichever board finishes first, and need no lock.
        Parallel.For(0, cards.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            try
            {
                cards[index] = challenges[index].Play(tries, untilWon);
            }
            catch (DriverException error)
            {
                // A fault is kept so that the other boards still get played; all faults are then
                // thrown together.
                faults.Enqueue($"{challenges[index]}: {error.Message}");
            }

            // Each board gets a different count from the increment, so no progress line is printed
            // twice. With 45 boards, lines come at 20, 40 and 45.
            var count = Interlocked.Increment(ref done);
            if (count % BoardsPerProgressLine == 0 || count == cards.Length)
            {
                Console.Error.WriteLine($"{count} of {cards.Length} boards played in {(int)watch.Elapsed.TotalSeconds} s");
            }
        });
        // A faulted board leaves a null in its slot, so the cards may be handed on only when there
        // are no faults.
        return faults.IsEmpty ? [.. cards] : throw new DriverException(string.Join('\n', faults));
    }

    private static bool ReportUnwon(List<Scorecard> cards)
    {
        var unwon = cards.FindAll(card => card.Wins.Count == 0);
        unwon.ForEach(card => Console.Error.WriteLine($"{card.Challenge} was not won in {card.Tries} tries."));
        Console.WriteLine($"{cards.Count - unwon.Count} of {cards.Count} boards won, in {cards.Sum(card => card.Tries)} games.");
        return unwon.Count == 0;
    }
}
