namespace Quorvane.Plankwise.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_replays_exactly_even_through_the_server()
    {
        var first = Monkey.Run(seed: 1, TimeSpan.FromMinutes(2));
        var second = Monkey.Run(seed: 1, TimeSpan.FromMinutes(2));

        Assert.Null(first.Fault);
        Assert.Equal(first.Actions, second.Actions);
    }

    [Theory]
    [InlineData("mask", "No way out")]
    [InlineData("dead board", "No way out")]
    [InlineData("debt", "negative")]
    [InlineData("stray dialog", "left standing")]
    [InlineData("error", "The game logged")]
    public void The_watchdog_notices(string trouble, string complaint)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.EnterMode(GameType.Classic);
        var watchdog = new Watchdog(game);
        Watch();

        Action cause = trouble switch
        {
            "mask" => () => TopCanvasManager.Instance.ToggleTouchMask(true),
            "dead board" => () => GameLogic.Instance.State = GameLogic.GameState.Over,
            "debt" => () => UserData.Current.Diamond = -1,
            "stray dialog" => () => DialogManager.Instance.ShowDialog(DialogName.QuitDlg),
            _ => () => Log.Error("Something broke."),
        };
        cause();

        Assert.Contains(complaint, Assert.Throws<DriverException>(Watch).Message);

        void Watch()
        {
            for (var second = 0; second < 15; second++)
            {
                game.Wait(1);
                watchdog.Look();
            }
        }
    }
}
