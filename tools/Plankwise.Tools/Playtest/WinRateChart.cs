/*
 * Turns scorecards into the text of an SVG with two panels, levels above daily puzzles. Draw
 * splits the cards and has Panel lay out each group; Panel places bars, labels and grid lines in
 * coordinates whose origin is the plot's top left corner, and a group transform moves them into
 * position. Bars and trend share one horizontal scale, set by board number and panel size, so the
 * numbers in a panel must run from 1 to its count of cards. Numbers are formatted invariantly,
 * since a decimal comma would break the path data.
 */
using static System.FormattableString;

namespace Quorvane.Plankwise.Tools;

/// <summary>Draws the bot's win rates as an SVG picture: a bar to each board, and the levels' trend.</summary>
public static class WinRateChart
{
    private const int Width = 1290;
    private const int Left = 60;
    private const int PlotHeight = 240;
    private const int PanelHeight = 330;
    private const double PlotWidth = 1200;

    /// <summary>Levels on either side that the trend averages over.</summary>
    private const int TrendReach = 10;

    private const string Ink = "#5A2F10";
    private const string Wood = "#EDB05A";
    private const string Blue = "#9CC9EA";
    private const string Red = "#E8404B";

    public static string Draw(IReadOnlyList<Scorecard> cards)
    {
        // The title takes its number of tries from the first card, so there must be at least one
        // card, and all must have had the same number of tries.
        var levels = cards.Where(card => card.IsLevel).ToList();
        var levelsTitle = Invariant($"Levels: the bot's wins in {cards[0].Tries} tries, without props or continues. ")
            + "Timed coin levels are blue; the line is the trend of the others.";
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {2 * PanelHeight}"
                 font-family="sans-serif" font-size="14">
            <rect width="{Width}" height="{2 * PanelHeight}" fill="#FFF6E0"/>
            {Panel(0, levelsTitle, levels, Trend(levels))}
            {Panel(1, "Daily puzzles", [.. cards.Except(levels)], overlay: "")}
            </svg>

            """);
    }

    private static string Panel(int index, string title, List<Scorecard> cards, string overlay)
    {
        // The width of one board's slot: 240 boards get 5 units each, and board 7 is centred at
        // 6.5 * 5 = 32.5.
        var step = PlotWidth / cards.Count;
        var rules = from percent in (int[])[0, 25, 50, 75, 100]
                    let y = Y(percent / 100.0)
                    select Rule(y, Invariant($"stroke=\"{Ink}\" opacity=\"0.2\""))
                        + Text(-8, y + 5, "end", Invariant($"{percent}%"));
        var numbers = cards.Select(card => card.Challenge.Number).Where(number => number == 1 || number % 10 == 0)
            .Select(number => Text((number - 0.5) * step, PlotHeight + 20, "middle", Invariant($"{number}")));
        // SVG paints later elements over earlier ones, so the grid lies beneath the bars, while
        // the dashed line of the least allowed rate and the trend stay visible on top.
        return string.Join('\n',
        [
            Invariant($"""<g transform="translate({Left} {(index * PanelHeight) + 50})" fill="{Ink}">"""),
            Text(0, -18, "start", title),
            .. rules,
            .. cards.Select(card => Bar(card, step)),
            .. numbers,
            Rule(Y(DifficultyCurve.LeastRate), $"stroke=\"{Red}\" stroke-dasharray=\"6 4\""),
            overlay + "</g>",
        ]);
    }

    /// <summary>
    /// A bar is a vertical stroke from the base line up to its rate. It takes 80% of the slot,
    /// which leaves a gap between neighbours.
    /// </summary>
    private static string Bar(Scorecard card, double step) =>
        Invariant($"""<path d="M{(card.Challenge.Number - 0.5) * step:0.#} {PlotHeight}V{Y(card.WinRate):0.#}" """)
        + Invariant($"""stroke="{(card.Challenge.IsTimed ? Blue : Wood)}" stroke-width="{0.8 * step:0.#}"/>""");

    private static string Trend(List<Scorecard> levels)
    {
        // Timed levels are left out of the averages but keep their slots, so the points below are
        // still spaced by the count of all levels.
        var untimed = levels.FindAll(card => !card.Challenge.IsTimed);
        // The window shrinks at the ends and around timed levels: level 1 averages only the
        // untimed ones among levels 1 to 11.
        var points = from number in untimed.Select(card => card.Challenge.Number)
                     let nearby = untimed.Where(card => Math.Abs(card.Challenge.Number - number) <= TrendReach)
                     let rate = nearby.Average(card => card.WinRate)
                     select Invariant($"{(number - 0.5) * PlotWidth / levels.Count:0.#},{Y(rate):0.#}");
        return $"""<path d="M{string.Join('L', points)}" fill="none" stroke="{Ink}" stroke-width="2.5"/>""";
    }

    /// <summary>
    /// SVG's y grows downwards, so a rate of 1 lies at 0, the top, and a rate of 0.75 at 60.
    /// </summary>
    private static double Y(double rate) => PlotHeight * (1 - rate);

    private static string Rule(double y, string look) => Invariant($"""<path d="M0 {y:0.#}H{PlotWidth}" {look}/>""");

    private static string Text(double x, double y, string anchor, string text) =>
        Invariant($"""<text x="{x:0.#}" y="{y:0.#}" text-anchor="{anchor}">{text}</text>""");
}
