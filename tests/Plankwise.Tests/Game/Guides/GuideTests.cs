/*
 * Checks when a level's guide shows, what it lights and what it holds up while it is read. Launch
 * starts at a given level with no guide done, and EnterMode then brings up the guide or, for a
 * resumed game or another mode, must not.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class GuideTests
{
    [Fact]
    public void A_guide_lights_the_cells_that_it_is_about_and_shows_only_once()
    {
        using var game = Launch(level: 3);
        game.EnterMode(GameType.Level);
        game.Wait(1);
        var gems = game.Snapshot().Board.Count(cell => cell == 'r');
        // An r on the board is a red gem, and the guide must light exactly as many cells.
        Assert.Equal(gems, game.Showing<GuideBlockItem>().Count());

        game.Tap("GotIt");
        GameLogic.Instance.RetryLevel(showTutorial: false, restartTime: 0.6f);
        game.Wait(3);
        Assert.False(game.Shows(DialogName.GuideDlg));
    }

    [Fact]
    public void Neither_a_resumed_level_nor_another_mode_shows_a_guide()
    {
        using var game = Launch(level: 3);
        game.EnterMode(GameType.DailyPuzzle);
        game.Wait(1);
        // Passing a board makes this a resumed game, though level 3 has a guide.
        game.EnterMode(GameType.Level, "rr", [ShapeIds.Dot]);
        game.Wait(1);
        Assert.Empty(UserData.Current.GuideDone);
    }

    [Fact]
    public void A_coin_levels_clock_waits_while_its_guide_is_read()
    {
        using var game = Launch(level: 10);
        game.EnterMode(GameType.Level);
        // Ten seconds more than the clock holds, so a running clock would have reached 0.
        game.Wait(70);
        Assert.Equal((true, 60), (game.CanTap("GotIt"), GameSceneUIManager.Instance.Countdown));
    }

    [Theory]
    [InlineData(1, "Nowhere|100_100", "0_0")]
    [InlineData(1, "Props", "0_0")]
    [InlineData(1, "Props|wide_96", "up")]
    [InlineData(2, "gem|99|", "")]
    public void A_guide_with_a_bad_parameter_shows_its_tip_alone_and_frees_the_tray(int type, string parameter, string tipPlace)
    {
        using var game = Launch(level: 3);
        var guide = GameEntry.DataTable.Get<DRGuide>().First(row => row.Level == 3);
        (guide.Type, guide.Param, guide.TipPos) = (type, parameter, tipPlace);
        game.EnterMode(GameType.Level);
        game.Wait(1);
        Assert.Contains(LanguageManager.GetString(guide.TipKey), game.Texts);
        Assert.False(game.Showing<GuideDlg>().Single().Mask.Active);
        Assert.Empty(game.Showing<GuideBlockItem>());

        game.Back();
        new Bot(game).PlayMove();
        Assert.Equal(1, GameLogic.Instance.Move);
    }

    /// <summary>
    /// Clears the guides that the profile lists as done, since those would not show again.
    /// </summary>
    private static GameDriver Launch(int level) => GameDriver.Launch(Profiles.AtLevel(level, profile => profile.GuideDone = []));
}
