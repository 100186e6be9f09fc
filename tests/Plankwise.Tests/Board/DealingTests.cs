/*
 * Checks how new pieces are chosen: which shapes count as a perfect fit, when a mode deals helpful
 * trays, and what gems and obstacles come with them. The tests steer the dealer through saved
 * counts, preset shape lists and losses, then read the tray or the name of the algorithm that
 * dealt it. One test lets a bot play, because its deals must come from real moves.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class DealingTests
{
    private static int[] TrayIds => [.. ShapeController.Instance.Pieces.Select(piece => piece.Info.id)];

    /// <summary>
    /// Fitting isn't enough, as the empty board shows. The flat three still counts with its right
    /// end open, but no longer once a square above it is open too.
    /// </summary>
    [Theory]
    [InlineData("###", "", false)]
    [InlineData("###", "#####\n#...#\n#####", true)]
    [InlineData("###", "#####\n#....\n#####", true)]
    [InlineData("###", "##.##\n#....\n#####", false)]
    [InlineData("##/#.", "###\n..#\n.##", true)]
    [InlineData("##/#.", "###\n..#\n..#", false)]
    [InlineData("##/#.", "..#\n.##", true)]
    [InlineData("##/#.", "...\n.#.", false)]
    public void A_shape_is_perfect_for_a_hole_that_it_fills_and_that_is_well_enclosed(string shape, string board, bool perfect)
    {
        var rows = shape.Split('/');
        var info = new ShapeInfo
        {
            rows = rows.Length,
            cols = rows[0].Length,
            grid = [.. string.Concat(rows).Select(square => square == '#' ? 1 : 0)],
            isRect = !shape.Contains('.'),
        };
        // A picture with fewer than 8 lines fills the lowest rows, so the board's edges can
        // enclose a hole as well.
        var occupied = new bool[8, 8];
        BoardPicture.Read(board).ForEach(cell => occupied[cell.Row, cell.Col] = true);

        Assert.Equal(perfect, ShapeSearch.IsPerfect(info, occupied));
        // The same arguments give false the second time, so the call is no pure query: a hole that
        // was found is used up.
        Assert.False(ShapeSearch.IsPerfect(info, occupied), "A hole is offered once.");
    }

    [Fact]
    public void Classic_helps_for_twenty_trays_and_a_refresh_counts_as_one()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Starting from 18, the first two refreshes are the nineteenth and twentieth, and the
        // third is past the help.
        game.EnterMode(GameType.Classic, Positions.Riddled, [Dot], save => save.ShapeRefreshCount = 18);
        var tray = ShapeController.Instance;

        tray.Refresh(ensureFill: true);
        // The holes in this board are lone squares, so a piece of two fits only after both dots
        // have cleared a line. The ids are sorted, as the slot order doesn't matter here.
        Assert.True(TrayIds.Order().ToArray() is [Dot, Dot, FlatTwo or UprightTwo]);
        tray.Refresh(ensureFill: false);
        Assert.Equal(("L2", "2 2 2"), (tray.Algorithm, game.Snapshot().Tray));
        tray.Refresh(ensureFill: false);
        Assert.Equal("Hard", tray.Algorithm);
    }

    /// <summary>
    /// Up to level 50 help comes at three losses, and from level 51 at five. One loss fewer still
    /// gets the blind "L0" deal.
    /// </summary>
    [Theory]
    [InlineData(42, 2, "L0")]
    [InlineData(42, 3, "L2(L1补充)")]
    [InlineData(50, 3, "L2(L1补充)")]
    [InlineData(51, 4, "L0")]
    [InlineData(51, 5, "L2(L1补充)")]
    public void A_level_deals_its_presets_and_then_helps_only_a_player_who_keeps_losing(int number, int losses, string algorithm)
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(number));
        var level = Positions.ScoreLevel(500);
        level.ShapeIdList = [5, 6, 7, 8, 9];
        game.UseLevel(level);
        game.EnterMode(GameType.Level);
        UserData.Current.LevelLoseCount = losses;
        Assert.Equal([5, 6, 7], TrayIds);

        // The relaunch checks that the place in the preset list and the losses are saved: the next
        // tray goes on with 8 and 9, not with 5 again.
        game.Relaunch();
        game.EnterMode(GameType.Level);
        ShapeController.Instance.Refresh(ensureFill: false);
        // Only two presets are left, so the third piece is the dealer's own choice and may be
        // anything.
        Assert.True(TrayIds is [8, 9, _]);
        ShapeController.Instance.Refresh(ensureFill: false);
        Assert.Equal(algorithm, ShapeController.Instance.Algorithm);
    }

    /// <summary>Each deal as the bot plays: "help" where it looks for pieces that fill holes, "blind" where not.</summary>
    [Theory]
    [InlineData(GameType.Level, 0, 0, "blind blind blind")]
    [InlineData(GameType.Level, 1, 0, "help blind blind")]
    [InlineData(GameType.Level, 3, 0, "help help help blind blind")]
    [InlineData(GameType.Level, LevelData.EveryRefill, 0, "help help help help help help")]
    [InlineData(GameType.Level, 3, 4, "preset preset help blind")]
    [InlineData(GameType.Level, 1, 9, "preset preset preset blind")]
    [InlineData(GameType.DailyPuzzle, 3, 4, "preset preset none none")]
    public void A_level_helps_for_as_many_deals_as_its_refills_and_its_presets_use_them_up(
        GameType mode, int refills, int presets, string deals)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // The target is far out of reach, so the bot can't win before enough deals were seen.
        // Presets are dots, three to a deal: 4 of them cover two deals, which leaves one of 3
        // refills for help.
        var level = Positions.ScoreLevel(100_000);
        (level.PerfectShapeRefreshCount, level.ShapeIdList) = (refills, [.. Enumerable.Repeat(Dot, presets)]);
        game.UseLevel(level, mode);
        game.EnterMode(mode);
        var tray = ShapeController.Instance;
        // Entering the mode makes the first deal, before the bot can report any.
        List<string> dealt = [Kind(tray.Algorithm)];
        var bot = new Bot(game)
        {
            Moved = _ =>
            {
                // The callback runs after a move, but a deal comes only when the tray is used up.
                // The refresh count passing the length of the list marks a new one.
                if (tray.RefreshCount > dealt.Count)
                {
                    dealt.Add(Kind(tray.Algorithm));
                }
            },
        };

        var wanted = deals.Split(' ').Length;
        // A bot that can't move would loop here for ever, so that fails with the deals seen so
        // far.
        while (dealt.Count < wanted)
        {
            Assert.True(bot.PlayMove(), $"The game ended after the deals {string.Join(' ', dealt)}.");
        }

        Assert.Equal(deals, string.Join(' ', dealt));

        // Variants of "L2" are one kind. A name that isn't known is passed through, so it shows up
        // in the failed comparison.
        static string Kind(string algorithm) => algorithm switch
        {
            "预设" => "preset",
            "L0" => "blind",
            "" => "none",
            _ => algorithm.StartsWith("L2", StringComparison.Ordinal) ? "help" : algorithm,
        };
    }

    [Fact]
    public void New_pieces_carry_only_the_gems_that_are_still_needed()
    {
        var level = Positions.CollectLevel(("RedDiamond", 1), ("BlueDiamond", 9), ("Bear", 2));
        level.AutoSpawnElement = true;
        // The dot clears the row, which collects the only red gem asked for, and empties the tray
        // so that new pieces are dealt.
        using var game = Positions.Play(level, ".r######", Dot);
        game.Drag(slot: 0, toRow: 0, toCol: 0);

        // A piece must carry exactly one blue gem. Bears are still wanted too, but don't come on
        // pieces.
        Assert.All(ShapeController.Instance.Pieces, piece =>
            Assert.Equal([ElementName.BlueDiamond], piece.GetFillElement().Where(element => element != ElementName.Block)));
    }

    [Theory]
    [InlineData(299, 100, new[] { 101 })]
    [InlineData(300, 200, new[] { 101, 100 })]
    [InlineData(500, 300, new[] { 101, 100, 100 })]
    public void Locks_and_bombs_join_the_obstacle_draw_as_the_score_grows(int score, int highestRoll, int[] rollsByObstacle)
    {
        Assert.Equal(highestRoll, Obstacles.HighestRoll(score));
        // The highest roll is itself possible, hence the added 1. At a score of 300 the 201 rolls
        // split into 101 and 100.
        var outcomes = Enumerable.Range(0, highestRoll + 1).CountBy(roll => Obstacles.ForRoll(score, roll));
        Assert.Equal(rollsByObstacle, outcomes.Select(outcome => outcome.Value));
    }
}
