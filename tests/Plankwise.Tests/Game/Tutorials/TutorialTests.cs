/*
 * Follows a new player through the tutorial boards and the panels that explain a level and its
 * obstacles. The tests launch with an empty or a prepared profile, act through GameDriver and
 * check what the overlay shows and what it blocks. TutorialProgress in the profile decides which
 * lessons are still to come.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_first_launch_teaches_three_boards_and_then_explains_the_first_level()
    {
        using var game = GameDriver.Launch();
        // The tutorial accepts a piece only in its gap, so a drop elsewhere is refused.
        Assert.False(game.Drag(slot: 1, toRow: 0, toCol: 0));
        Assert.True(game.Shows("Hand"));
        Assert.Equal(Board.Instance.GetOccupiedCells().Count, game.Showing<GuideBlockItem>().Count());

        game.SolveTutorialBoard();
        // The relaunch between the first and second board shows that progress is kept: two more
        // boards complete the three.
        game.Relaunch();
        game.EnterMode(GameType.Level);
        game.SolveTutorialBoard();
        game.SolveTutorialBoard();

        Assert.Null(GamePlayTutorial.Instance);
        Assert.Contains(game.Texts, text => text.Contains($"Reach {LevelManager.Instance.LevelData!.Score} points"));
        Assert.Empty(game.Showing<MatchScore>());
        Assert.False(GameSceneUIManager.Instance.SettingsButton.Interactable);
        game.Tap("GotIt");
        game.Wait(2);
        Assert.Equal((false, 0), (DialogManager.Instance.IsDialogShowing(), game.Snapshot().Score));
    }

    [Theory]
    [InlineData(540, 1200)]
    [InlineData(1400, 800)]
    public void The_holes_stay_on_the_gap_and_the_piece_when_the_window_changes_shape(int width, int height)
    {
        using var game = GameDriver.Launch();
        game.Resize(width, height);
        game.Step();

        var overlay = GamePlayTutorial.Instance!;
        var gap = overlay.MaskDestination.Transform.WorldRect;
        // The hole must frame exactly the three cells of the gap, whether the window has become
        // tall or wide.
        var framed = Board.Instance.BoardInfo.Cast<Cell>().Where(cell => gap.Contains(cell.Position));
        Assert.Equal([(4, 3), (4, 4), (4, 5)], framed.Select(cell => (cell.Row, cell.Col)));
        Assert.True(overlay.MaskStartPoint.Transform.WorldRect.Contains(ShapeController.Instance.Slots[1]!.CornerPosition));
    }

    [Fact]
    public void A_tutorial_board_that_is_restarted_can_still_be_solved()
    {
        using var game = GameDriver.Launch();
        game.Back();
        game.Tap("Restart");
        game.Wait(2);
        game.SolveTutorialBoard();
    }

    [Fact]
    public void The_first_Advance_game_explains_obstacles_and_holds_the_first_one_back_for_its_panel()
    {
        // A progress of 3 stands for the three boards already solved, so the next lesson is the
        // one for Advance.
        using var game = GameDriver.Launch(Profiles.Veteran(profile => profile.TutorialProgress = 3));
        game.EnterMode(GameType.Advance);
        game.Tap("GotIt");
        // A false answer means that the obstacle may not appear yet. It waits for its panel, which
        // comes up at the fifth move and pauses the game.
        Assert.False(GameLogic.Instance.CheckObstacleTutorial(obstacleIndex: 1));

        while (GameLogic.Instance.Move < 5)
        {
            new Bot(game).PlayMove();
        }

        game.WaitUntil(() => game.Shows("BlockInfo"));
        Assert.Equal(GameLogic.GameState.Pause, GameLogic.Instance.State);

        game.Back();
        game.Wait(2);
        Assert.Equal((6, GameLogic.GameState.Run), (UserData.Current.TutorialProgress, GameLogic.Instance.State));
        Assert.False(DialogManager.Instance.IsDialogShowing());
        // The blocks must be fully opaque again once the panel has gone.
        Assert.All(Board.Instance.GetOccupiedCells(), cell => Assert.Equal(1, cell.Block.Get<Image>().Alpha));
    }
}
