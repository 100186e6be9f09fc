/*
 * Checks what survives when the game is closed, paused or killed. The tests change the profile or
 * the board, leave the game in one of those ways, relaunch it on the same files and compare what
 * is read back. The clock is noted just before leaving, because the saved quit time must match it
 * to the tick.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LifecycleTests
{
    [Theory]
    [InlineData(SceneName.Loading)]
    [InlineData(SceneName.Main)]
    [InlineData(SceneName.Game)]
    public void Closing_the_window_saves_the_profile_in_any_scene(string scene)
    {
        // With no stored profile the game arrives in the Game scene, and with the veteran's it
        // passes through Loading to Main.
        using var game = GameDriver.Start(scene == SceneName.Game ? null : Profiles.Veteran());
        game.WaitUntil(() => Scenes.Active == scene);
        game.Step(2);
        UserData.Current.Coin = 777;
        var closedAt = Time.Now.Ticks;

        game.Relaunch();

        Assert.Equal((777, closedAt), (UserData.Current.Coin, UserData.Current.LastQuitTime));
    }

    [Fact]
    public void Closing_the_window_before_the_profile_is_read_leaves_it_alone()
    {
        using var game = GameDriver.Start(Profiles.Veteran());

        // No frame has run, so a save now would put an unread profile over the stored one and lose
        // its name.
        game.Relaunch();

        Assert.Equal("Robin", UserData.Current.Name);
    }

    [Fact]
    public void A_pause_saves_the_profile_and_the_return_clears_the_reasons_for_leaving()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Both flags start as the opposite of what is expected, so a return that leaves either
        // alone fails.
        UserData.Current.Coin = 777;
        (GlobalVariables.ResumeFromDesktop, GlobalVariables.SwitchOutRate) = (false, true);
        var leftAt = Time.Now.Ticks;

        game.Minimise(TimeSpan.FromMinutes(5));
        Assert.Equal((true, false), (GlobalVariables.ResumeFromDesktop, GlobalVariables.SwitchOutRate));

        // A kill gives no chance to save, so the values below can only come from the pause. The
        // saved time is that of leaving, not of the return five minutes later.
        game.Relaunch(killed: true);
        Assert.Equal((777, leftAt), (UserData.Current.Coin, UserData.Current.LastQuitTime));
    }

    [Fact]
    public void A_game_killed_in_the_background_keeps_what_its_pause_saved()
    {
        using var game = Positions.Play(GameType.Classic, "##......", ShapeIds.Dot, ShapeIds.Square);
        game.Drag(slot: 0, toRow: 0, toCol: 7);
        var played = game.Snapshot();
        UserData.Current.Coin = 777;
        var leftAt = Time.Now.Ticks;

        game.StayMinimised();
        game.Relaunch(killed: true);

        Assert.Equal((777, leftAt), (UserData.Current.Coin, UserData.Current.LastQuitTime));
        game.EnterMode(GameType.Classic);
        Assert.Equal(played, game.Snapshot());
    }
}
