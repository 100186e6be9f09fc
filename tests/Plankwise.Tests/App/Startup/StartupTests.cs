namespace Quorvane.Plankwise.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_first_launch_opens_the_game_and_the_next_opens_the_home_screen()
    {
        using var game = GameDriver.Launch();
        Assert.Equal((SceneName.Game, SceneName.Game), (Scenes.Active, SceneTransManager.Instance.CurrentScene));
        Assert.Equal(GameType.Level, GlobalVariables.GameType);

        game.Relaunch();

        Assert.Equal((SceneName.Main, SceneName.Loading), (Scenes.Active, SceneTransManager.Instance.CurrentScene));
        Assert.IsType<ProcedureMain>(GameEntry.Procedure.Current);
    }
}
