/*
 * Checks what a completed line does to blocks, gems, chains, bears and mailboxes, and the score
 * and effects that follow. A test sets up a board from a text picture, usually drops a dot into
 * its last hole, and compares the new picture, the score or the count still to collect. The last
 * text line is row 0, so rows count upwards.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class ClearingTests
{
    /// <summary>
    /// A chain takes one clear per layer: "C" becomes "c", and "c" becomes a plain block. Only
    /// bears right beside the row go, so the one two rows up stays. In the last case two mailboxes
    /// touch the row, yet the count falls by just one.
    /// </summary>
    [Theory]
    [InlineData(".#r##r##", "", "RedDiamond", 7)]
    [InlineData(".c####C#", ".#....c.", "Chain", 8)]
    [InlineData(".#x###m#", "..x...m.", "Mail", 8)]
    [InlineData("e.......\ne.e....r\n.#####x#", "e.......\n.......r\n......x.", "Bear", 7)]
    [InlineData(".m....m.\n.#####c#", ".m....m.\n......#.", "Mail", 8)]
    public void A_full_row_treats_each_element_by_its_rule(string board, string after, string goal, int left)
    {
        // The goal of 9 is more than the move collects, so the level isn't won before the checks.
        using var game = Positions.Play(Positions.CollectLevel((goal, 9)), board, Dot, Dot);
        game.Drag(slot: 0, toRow: 0, toCol: 0);

        // The score of 11 is 1 for the dot's square and 10 for a single line.
        Assert.Equal((after, 11), (game.Rows(), game.Snapshot().Score));
        Assert.Equal(left, GameSceneUIManager.Instance.LevelTopUI.GetCollectRemainNum(goal));
    }

    /// <summary>A dot fills the last hole of a line that a bear or a mailbox stands beside; an edge line has one side.</summary>
    [Theory]
    [InlineData("row", 0, "above", 'e')]
    [InlineData("row", 3, "above", 'e')]
    [InlineData("row", 3, "below", 'e')]
    [InlineData("row", 7, "below", 'e')]
    [InlineData("column", 0, "right", 'e')]
    [InlineData("column", 3, "left", 'e')]
    [InlineData("column", 3, "right", 'e')]
    [InlineData("column", 7, "left", 'e')]
    [InlineData("row", 0, "above", 'm')]
    [InlineData("row", 3, "above", 'm')]
    [InlineData("row", 3, "below", 'm')]
    [InlineData("row", 7, "below", 'm')]
    [InlineData("column", 0, "right", 'm')]
    [InlineData("column", 3, "left", 'm')]
    [InlineData("column", 3, "right", 'm')]
    [InlineData("column", 7, "left", 'm')]
    public void A_clear_frees_the_bear_and_opens_the_mailbox_on_each_side_of_its_line(
        string line, int index, string side, char element)
    {
        var isRow = line == "row";
        // Rows count upwards, so "above" adds 1 to the row. The default arm stands for "right".
        var (up, right) = side switch { "above" => (1, 0), "below" => (-1, 0), "left" => (0, -1), _ => (0, 1) };
        (int Row, int Col) hole = isRow ? (index, 0) : (0, index);
        (int Row, int Col) beside = isRow ? (index + up, 4) : (4, index + right);
        // A bear leaves the board when it is freed, while a mailbox stays and only counts down,
        // which the expected picture below relies on.
        var goal = element == 'e' ? "Bear" : "Mail";
        using var game = Positions.Play(Positions.CollectLevel((goal, 9)), Picture(Line, hole, beside, element), Dot, Dot);
        game.Drag(slot: 0, toRow: hole.Row, toCol: hole.Col);

        // With no blocks in the picture, what remains is the mailbox, or nothing where the bear
        // was.
        var after = Picture(_ => false, hole, beside, element == 'm' ? 'm' : '.');
        Assert.Equal((after, 8), (game.Snapshot().Board, GameSceneUIManager.Instance.LevelTopUI.GetCollectRemainNum(goal)));

        bool Line((int Row, int Col) cell) => isRow ? cell.Row == index : cell.Col == index;
    }

    [Fact]
    public void A_line_that_is_already_full_clears_on_a_move_elsewhere()
    {
        using var game = Positions.Play(GameType.Advance, "LLLLLLLL.", Dot, Dot, Dot);
        // Locking the ninth cell fills the row without a move, so nothing has checked it for a
        // clear yet.
        Board.Instance.BoardInfo[0, 8].SetCellLock(animate: false);
        game.Drag(slot: 0, toRow: 5, toCol: 5);
        game.Drag(slot: 1, toRow: 5, toCol: 6);

        // The first dot scores 1 and the row 10 as its locks become blocks; the second dot does
        // the same as the blocks go, which makes 22. The two dots are all that is left.
        Assert.Equal(22, game.Snapshot().Score);
        Assert.Equal(2, Board.Instance.GetOccupiedCells().Count);
        Assert.True(game.Shows("+10"));
    }

    [Fact]
    public void A_combo_shows_its_count_and_then_its_points_even_if_all_tweens_are_stopped()
    {
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.Group = 2));
        // The row pays 10, and the 12 combos so far add 10 each, which makes the 130 awaited
        // below.
        game.EnterMode(GameType.Classic, ".#######", [Dot, Dot], save => (save.ComboCount, save.ComboRemainCount) = (12, 3));
        game.Drag(slot: 0, toRow: 0, toCol: 0);

        var digits = game.Showing<Image>().Where(image => image.Owner.Name == "Digit");
        Assert.Equal(["combo_1", "combo_2"], digits.Select(digit => digit.Sprite!.Name));
        game.WaitUntil(() => game.Shows("+130"));
        // The texts must still vanish once their tweens are gone, so their removal can't hang on a
        // tween finishing.
        Tween.KillAll();
        game.WaitUntil(() => !game.Shows("+130") && !game.Shows("Combo"), seconds: 2);
    }

    [Fact]
    public void More_blocks_can_break_at_once_than_a_board_holds()
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Dot);
        var cells = Board.Instance.GetOccupiedCells();
        Board.Instance.PlayRestartAnime();
        // The 48 cells are filled again while the first blocks are still breaking. The second run
        // then brings the count to 96, more than the 64 cells of the board.
        cells.ForEach(cell => cell.SetCellFilled());
        Board.Instance.PlayRestartAnime();

        Assert.Equal(96, game.Showing<BlockMatch>().Count());
        game.Wait(1.2f);
        Assert.Empty(game.Showing<BlockMatch>());
    }

    [Fact]
    public void Three_rows_wrap_round_the_edge_and_score_nothing()
    {
        using var game = Positions.Play(GameType.Classic, Positions.Riddled, Dot);
        Board.Instance.Clear3Rows(0);

        // Clearing round row 0 takes rows 7, 0 and 1, so rows 2 to 6 remain.
        Assert.Equal([2, 3, 4, 5, 6], Board.Instance.GetOccupiedCells().Select(cell => cell.Row).Distinct());
        Assert.Equal(0, game.Snapshot().Score);
    }

    /// <summary>An 8 by 8 board, top row first, of blocks where the predicate holds but for one hole, and an element.</summary>
    private static string Picture(Func<(int Row, int Col), bool> isBlock, (int, int) hole, (int, int) at, char element) =>
        string.Join('\n', Enumerable.Range(0, 8).Reverse().Select(row => string.Concat(Enumerable.Range(0, 8).Select(col =>
            (row, col) == at ? element : (row, col) != hole && isBlock((row, col)) ? '#' : '.'))));
}
