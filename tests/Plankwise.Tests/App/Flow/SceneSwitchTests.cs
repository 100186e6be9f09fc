/*
 * Checks that a scene switch blocks input, runs to its end and yields to a later one. xUnit makes
 * a new instance for each case, so each has its own launched game.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran());

    private static SceneTransManager Switcher => SceneTransManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_shuts_the_player_out_and_ends_even_if_all_tweens_are_killed()
    {
        var dialog = SampleDialog.Create();
        dialog.Show();
        Switcher.SwitchTo(SceneName.Game);

        for (var frames = 0; Switcher.IsSwitching; frames++)
        {
            // Turns a switch that never ends into a failure instead of an endless loop.
            Assert.InRange(frames, 0, 60);
            Assert.False(game.CanTap("Press"));
            Tween.KillAll();
            game.Back();
        }

        Assert.Equal(SceneName.Game, Scenes.Active);
        Assert.Equal((SceneName.Loading, SceneName.Game), (Switcher.PreviousScene, Switcher.CurrentScene));
        // The back key was pressed throughout the switch and must not have started to close the
        // dialog.
        Assert.True(dialog is { IsShowing: true, IsClosing: false });
    }

    /// <summary>
    /// With 0 the second request comes before any frame has run; the other cases interrupt a switch
    /// under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(24)]
    public void The_later_of_two_switches_wins(int framesBetween)
    {
        Switcher.SwitchTo(SceneName.Game);
        game.Step(framesBetween);

        Switcher.SwitchTo(SceneName.Main);
        game.WaitUntil(() => !Switcher.IsSwitching, seconds: 2);

        Assert.Equal((SceneName.Main, SceneName.Main), (Scenes.Active, Switcher.CurrentScene));
    }
}
