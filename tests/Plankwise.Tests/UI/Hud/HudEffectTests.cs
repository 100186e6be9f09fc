namespace Quorvane.Plankwise.Tests;

public sealed class HudEffectTests
{
    private const string TwoOpenRows = "#.......\n#######.\n#######.";
    private static readonly int[] Tray = [ShapeIds.UprightTwo, ShapeIds.Dot, ShapeIds.Dot];

    private static GameSceneUIManager Hud => GameSceneUIManager.Instance;

    [Fact]
    public void A_record_waits_for_the_combo_and_the_cheer_and_every_effect_ends_tidily_after_a_kill_all()
    {
        using var game = ClearTwoRowsForARecord();
        Tween.KillAll();
        game.WaitUntil(() => game.Shows("CheerNice"));
        Assert.False(game.Shows("HighScoreInfo"));
        Assert.Equal(Vector2.Zero, Camera.Main.Position);
        Assert.Equal("2512", Hud.ScoreText.Text);

        game.WaitUntil(() => game.Shows("HighScoreInfo"), seconds: 1.6f);
        Assert.False(TopCanvasManager.Instance.IsShowCheer);
        Tween.KillAll();
        game.Wait(3);
        Assert.False(game.Shows("HighScoreInfo") || game.Shows("CheerNice"));
        Assert.Contains(game.Showing<Image>(), image => image.Sprite == Art.Texture("Hud/cup_gold"));
    }

    [Fact]
    public void Leaving_in_mid_celebration_takes_nothing_home()
    {
        using var game = ClearTwoRowsForARecord();
        TopCanvasManager.Instance.ToggleTouchMask(true);
        game.LeaveAtOnce();
        game.Wait(0.2f);

        Assert.False(TopCanvasManager.Instance.IsShowCombo || game.Shows("Combo") || game.Shows("TouchMask"));
        game.Wait(3);
        Assert.Equal(0, game.TimesPlayed("voice_nice") + game.TimesPlayed("new_record_in_game"));
    }

    [Fact]
    public void Bars_that_were_hidden_while_sliding_in_come_to_rest_in_their_places()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var well = Hud.ShapeControllerBg.Transform.Position;
        Hud.PlayEmergeAnime();
        game.Step(3);
        Hud.HideUI();
        Hud.ShowUI();
        Tween.KillAll();
        game.Wait(0.5f);

        Assert.Equal(well, Hud.ShapeControllerBg.Transform.Position);
    }

    [Fact]
    public void An_obstacle_flies_from_the_preview_and_turns_solid_on_the_board()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Advance);
        new Bot(game).Play(GameLogic.Instance.ObstacleMove);
        Assert.True(game.Shows("ObstacleIcon"));
        Tween.KillAll();
        game.Wait(1.5f);

        Assert.False(game.Shows("ObstacleIcon"));
        Assert.All(Board.Instance.GetOccupiedCells(), cell => Assert.Equal(1, cell.Block.Get<Image>().Alpha));
        Assert.Equal(Vector2.One, Hud.IconObstacle.Transform.Scale);
        Assert.Equal($"{GameLogic.Instance.ObstacleMove}", Hud.NextObstacle.Text);
    }

    private static GameDriver ClearTwoRowsForARecord()
    {
        var game = GameDriver.Launch(Profiles.Veteran(profile => profile.Group = 2));
        game.EnterMode(GameType.Classic, TwoOpenRows, Tray, save => (save.CurrentScore, save.ComboCount) = (2450, 3));
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        return game;
    }
}
