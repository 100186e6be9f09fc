/*
 * Drives the settings dialog inside a running game and checks what it does to the clock, the
 * score, the saved game and the scene. Enter picks the mode through the shared
 * GlobalVariables.GameType before it switches scenes, because the mode is set there and not passed
 * along. The tests then act through the driver's taps and back key, and read the outcome from the
 * game's own singletons and the profile. One driver serves a whole test and is disposed of with
 * it.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class InGameSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts from its
    /// own launch and profile.
    /// </summary>
    private readonly GameDriver game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = new ScriptedAds());

    private static int Countdown => GameSceneUIManager.Instance.Countdown;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null stands for the back key, so the four rows pair both ways of opening the settings with
    /// both ways of closing them.
    /// </summary>
    [Theory]
    [InlineData("Settings", "Close")]
    [InlineData("Settings", null)]
    [InlineData(null, "Continue")]
    [InlineData(null, null)]
    public void The_clock_holds_for_just_as_long_as_the_settings_show(string? wayIn, string? wayOut)
    {
        Enter(GameType.Tournament);
        TapOrBack(wayIn);
        var held = Countdown;
        game.Wait(3);
        Assert.Equal(held, Countdown);

        TapOrBack(wayOut);
        game.Wait(3);
        // Countdown is a whole number, so three seconds may show as one step more or less,
        // depending on where in a second the reading fell.
        Assert.InRange(held - Countdown, 2, 4);
    }

    [Fact]
    public void A_restart_starts_afresh_and_counts_as_a_game_lost()
    {
        Enter(GameType.Classic);
        GameLogic.Instance.Score = 70;
        game.Tap("Settings");
        game.Tap("Restart");
        game.Wait(2);

        Assert.Equal((0, GameLogic.GameState.Run), (GameLogic.Instance.Score, GameLogic.Instance.State));
        Assert.Equal((1, 1), (UserData.Current.PlayNormalCount, UserData.Current.LevelLoseCount));
        Assert.Equal(1, Preferences.GetInt(PreferenceKey.FailedAttempts));
        Assert.False(GameSceneUIManager.Instance.Paused);
    }

    /// <summary>
    /// The profile starts with bests of 2460 and 1310. In Classic 3000 replaces 2460 while 2000
    /// does not; in Advance 2000 replaces 1310 while 1000 does not. The other mode's best must stay
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(GameType.Classic, 3000, 3000, 1310)]
    [InlineData(GameType.Classic, 2000, 2460, 1310)]
    [InlineData(GameType.Advance, 2000, 2460, 2000)]
    [InlineData(GameType.Advance, 1000, 2460, 1310)]
    public void Going_home_keeps_the_game_and_a_new_best_score(GameType mode, int score, int classicBest, int advanceBest)
    {
        Enter(mode);
        GameLogic.Instance.Score = score;
        game.GoHome();
        Assert.Equal((classicBest, advanceBest), (UserData.Current.HighBasicScore, UserData.Current.HighScore));

        Enter(mode);
        Assert.Equal(score, GameLogic.Instance.Score);
    }

    [Fact]
    public void Home_ends_a_running_tournament_and_leaves_an_ended_one()
    {
        Enter(GameType.Tournament);
        game.Tap("Settings");
        Assert.False(game.Shows("Restart"));
        game.Tap("Home");
        Assert.Equal(GameLogic.GameState.Over, GameLogic.Instance.State);
        // The first Home only ends the tournament. Going back and tapping Home again, now with the
        // game over, is what leaves the scene.
        Assert.False(SceneTransManager.Instance.IsSwitching);

        game.Back();
        game.Tap("Home");
        game.WaitForScene(SceneName.Main);

        var toUpload = LevelManager.Instance.RestoreLevel(GameType.Tournament, checkOver: false);
        Assert.Equal(GameLogic.GameState.Over, toUpload?.GameState);
        game.WaitUntil(() => game.CanTap("Level") || game.CanTap("Ok"));
    }

    [Fact]
    public void The_settings_do_not_follow_the_player_out_of_the_game()
    {
        Enter(GameType.Classic);
        game.Tap("Settings");
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        game.WaitForScene(SceneName.Main);

        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    private void Enter(GameType mode)
    {
        GlobalVariables.GameType = mode;
        SceneTransManager.Instance.SwitchTo(SceneName.Game);
        game.WaitForScene(SceneName.Game);
    }

    /// <param name="button">None for the back key.</param>
    private void TapOrBack(string? button)
    {
        if (button == null)
        {
            game.Back();
        }
        else
        {
            game.Tap(button);
        }
    }
}
