/*
 * Checks the handling of pieces from the pointer's side: previews while holding, drags that come
 * to nothing, pieces in flight, and a resized window. The tests hold, move and release through the
 * driver, then compare the board's picture, where "+" marks a previewed cell, with the state
 * before. The last test measures the memory that a dragging frame takes.
 */
using static Quorvane.Plankwise.Tools.ShapeIds;

namespace Quorvane.Plankwise.Tests;

public class TrayTests
{
    /// <summary>
    /// A cell is lit when its block shows a sprite whose name ends in "_light".
    /// </summary>
    private static IEnumerable<Cell> LitCells => Board.Instance.GetOccupiedCells()
        .Where(cell => cell.Block.Get<Image>().Sprite!.Name.EndsWith("_light", StringComparison.Ordinal));

    [Fact]
    public void A_held_piece_previews_its_cells_and_lights_the_lines_that_it_would_clear()
    {
        using var game = Positions.Play(GameType.Classic, "######..", Square, Dot);
        var pointer = game.Hold(slot: 0, overRow: 0, overCol: 6);
        Assert.Equal("......++\n######++", game.Rows());
        // The square would complete row 0, so its eight cells are lit, the two previewed ones
        // included. The cells previewed in row 1 stay unlit.
        Assert.Equal(Enumerable.Repeat(0, 8), LitCells.Select(cell => cell.Row));

        game.MoveTo(pointer + new Vector2(0, Board.Instance.CellSize));
        // One cell higher the square completes nothing, so the old preview and the lights must
        // both go.
        Assert.Equal("......++\n......++\n######..", game.Rows());
        Assert.Empty(LitCells);
    }

    [Theory]
    [InlineData("over a block")]
    [InlineData("over the edge")]
    [InlineData("clicked")]
    [InlineData("focus lost")]
    [InlineData("game paused")]
    [InlineData("resized")]
    public void A_drag_that_ends_without_a_drop_returns_the_piece_and_changes_nothing(string ending)
    {
        using var game = Positions.Play(GameType.Classic, "######..", Dot, Square);
        var (before, piece) = (game.Snapshot(), ShapeController.Instance.Slots[1]!);
        // The snapshot is taken before this wait, so time passing alone must not change it either.
        game.Wait(0.3f);
        switch (ending)
        {
            case "over a block":
                game.Drag(slot: 1, toRow: 0, toCol: 5);
                break;
            case "over the edge":
                // The square is two wide, so from column 7 it would reach past the board.
                game.Drag(slot: 1, toRow: 3, toCol: 7);
                break;
            case "clicked":
                game.TapAt(piece.ShapeStartPos);
                break;
            default:
                // The square would fit here, so only the interruption keeps the release from
                // dropping it.
                var pointer = game.Hold(slot: 1, overRow: 0, overCol: 6);
                Interrupt(game, ending);
                game.Release(pointer);
                break;
        }

        // Gives the piece time to travel back to its slot.
        game.Wait(0.2f);
        Assert.Equal(before, game.Snapshot());
        Assert.Empty(LitCells);
        Assert.False(GameLogic.Instance.IsMoveInFlight);
        // The start position is read only now, because a resize may have moved the tray.
        Assert.Equal(piece.ShapeStartPos, piece.Transform.Position);
    }

    [Fact]
    public void A_second_piece_cannot_take_the_cells_that_the_first_is_flying_to()
    {
        using var game = Positions.Play(GameType.Classic, "", Square, Square, Dot);
        game.Toss(slot: 0, toRow: 0, toCol: 0);

        // The second square would share column 1 with the first, which has not landed yet but
        // already owns its cells. The score of 4 is for the first alone.
        Assert.False(game.Drag(slot: 1, toRow: 0, toCol: 1));
        Assert.Equal(("##......\n##......", 4), (game.Rows(), game.Snapshot().Score));
    }

    [Theory]
    [InlineData(768, 1024)]
    [InlineData(540, 1200)]
    public void After_a_resize_the_board_and_tray_fit_and_pieces_land_where_they_are_dropped(int width, int height)
    {
        using var game = Positions.Play(GameType.Advance, "", Dot, Dot, FlatFive);
        game.Resize(width, height);

        var well = GameSceneUIManager.Instance.ShapeControllerBg.Transform.WorldRect;
        Assert.All(ShapeController.Instance.Pieces, piece => Assert.True(well.Contains(piece.ShapeStartPos)));
        // The lowest row must lie wholly above the tray's background.
        Assert.True(Board.Instance.BoardInfo[0, 0].Bg.Transform.WorldRect.Min.Y > well.Max.Y);
        game.Drag(slot: 0, toRow: 0, toCol: 0);
        game.Drag(slot: 2, toRow: 8, toCol: 4);
        // The flat five covers columns 4 to 8 of the top row, and the dot lies in the bottom
        // corner.
        Assert.True(game.Rows().Split('\n') is ["....#####", .., "#........"]);
    }

    [Fact]
    public void A_drag_frame_allocates_nothing()
    {
        using var game = Positions.Play(Positions.CollectLevel(("RedDiamond", 5)), "#rc#e#..", Square, Dot);
        var pointer = game.Hold(slot: 0, overRow: 0, overCol: 6);

        Assert.Equal(0, Allocations.OnceWarm(DragOverThreeRows));

        // The pointer crosses a cell border on each frame, so the preview changes all the time;
        // resting on one cell would measure too little. Stepping and painting are both part of the
        // measure.
        void DragOverThreeRows()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                var over = pointer + new Vector2(0, frame % 3 * Board.Instance.CellSize);
                game.App.InputQueue.PointerMove(game.App.Camera.ToWindow(over));
                game.Step();
                game.App.Painter.Paint();
            }
        }
    }

    private static void Interrupt(GameDriver game, string how)
    {
        switch (how)
        {
            case "focus lost":
                game.App.SetFocus(false);
                break;
            case "resized":
                game.Resize(600, 900);
                break;
            default:
                // The state alone doesn't end the preview; the step lets the game react to it.
                GameLogic.Instance.State = GameLogic.GameState.Pause;
                game.Step();
                Assert.False(Board.Instance.DisplayingPreview);
                break;
        }
    }
}
