/*
 * Covers what follows a won or lost level: the ticked goals, the payment of coins, the way to the
 * next level or home, the request for a rating and the retry. Each test launches a profile at a
 * chosen level, ends the level through the driver and leaves the result dialog in one of several
 * ways. Relaunching with killed set shows what had really been saved by then.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class LevelResultTests
{
    /// <summary>
    /// Seven cells worth a coin each, which takes the 200 coins of the profile to 207.
    /// </summary>
    private const string SevenCoins = "ooooooo";

    [Fact]
    public void The_goals_are_ticked_off_before_the_next_level_is_offered()
    {
        using var game = Launch(level: 14);
        game.EnterWonLevel("rrbbp");
        Assert.Contains("Level 14", game.Texts);

        game.Wait(1.4f);
        // At this moment both goals are ticked while "Next" is still hidden, which proves the
        // order.
        Assert.Equal((2, false), (game.Showing<Image>().Count(IsDialogsCheckMark), game.Shows("Next")));

        game.Tap("Next");
        Assert.Equal((15, GameLogic.GameState.Run), (GameLogic.Instance.PlayedLevel, GameLogic.Instance.State));
        Assert.Contains(AudioManager.BackgroundMusic, game.Host.Speakers.Audible);

        static bool IsDialogsCheckMark(Image image) => image.Owner is { Name: "CheckMark", Parent.Name: "Corner" };
    }

    [Theory]
    [InlineData(20, "Next")]
    [InlineData(25, "Next")]
    [InlineData(20, "Close")]
    [InlineData(20, "escape")]
    [InlineData(20, "quit")]
    [InlineData(20, "kill")]
    [InlineData(20, "Next quit")]
    [InlineData(20, "Next escape Close")]
    [InlineData(20, "minimise Next")]
    public void A_coin_levels_coins_are_paid_once_however_the_dialog_is_left(int level, string steps)
    {
        using var game = Launch(level);
        game.EnterWonLevel(SevenCoins);
        // The label must not count the won coins before the dialog is left.
        Assert.Equal("200", GameSceneUIManager.Instance.PlayerCoinsText.Text);
        foreach (var step in steps.Split(' '))
        {
            // A word that is not listed here is the name of a button, so "Next quit" taps "Next"
            // and then relaunches.
            Action act = step switch
            {
                "escape" => game.Back,
                "quit" => () => game.Relaunch(),
                "kill" => () => game.Relaunch(killed: true),
                "minimise" => () => game.Minimise(),
                _ => () => game.Tap(step),
            };
            act();
        }

        game.Wait(3);
        Assert.False(game.Shows(DialogName.LevelWinDlg));
        Assert.Equal(level == 25, game.Shows(DialogName.DailyPuzzleUnlockDlg));
        // The kill gives the game no chance to save on its way out, so coins and level must have
        // been stored already.
        game.Relaunch(killed: true);
        Assert.Equal((207, level + 1), (UserData.Current.Coin, UserData.Current.Level));
    }

    [Theory]
    [InlineData(GameType.Level, Config.MAX_LEVEL)]
    [InlineData(GameType.DailyPuzzle, 30)]
    public void The_last_level_and_a_daily_puzzle_lead_home(GameType mode, int level)
    {
        // Neither case has a next level to open, so the same button has to load the main scene.
        using var game = Launch(level);
        game.EnterWonLevel(mode: mode);
        game.Tap("Next");
        game.WaitUntil(() => Scenes.Active == SceneName.Main);
    }

    [Theory]
    [InlineData(0, 6, null, true)]
    [InlineData(0, 7, null, false)]
    [InlineData(1, 6, null, false)]
    [InlineData(1, 9, null, true)]
    [InlineData(0, 7, 71, false)]
    [InlineData(0, 7, 72, true)]
    public void A_rating_is_asked_for_at_one_level_and_then_every_three_days(int group, int level, int? hoursAgo, bool asked)
    {
        using var game = Launch(level, profile => profile.Group = group);
        if (hoursAgo is { } hours)
        {
            // Three days are 259200 seconds: 71 hours give 255600 and no request, 72 hours reach
            // the limit exactly. Without a stamp, the level and the group decide.
            Preferences.SetInt(PreferenceKey.LastRateTime, TimeManager.Timestamp() - (hours * 3600));
        }

        game.EnterWonLevel();
        game.Wait(1.5f);
        Assert.Equal(asked, game.Shows(DialogName.RateDlg));

        // If the rating is showing, this closes only that and the game scene stays. Otherwise it
        // leaves the win dialog for home.
        game.Back();
        game.Wait(1);
        Assert.Equal(asked ? SceneName.Game : SceneName.Main, Scenes.Active);
    }

    [Fact]
    public void A_lost_level_shows_what_was_left_and_its_retry_brings_the_guide_to_the_props()
    {
        // Without 10006 among the finished guides, the retry still has a guide to show.
        using var game = Launch(level: 11, profile => profile.GuideDone.Remove(10006));
        // The goals get 0, 17 and 34 by their index. The dialog is expected to show only "17" and
        // "34", so a goal with nothing left has no number.
        game.EnterLostGame(GameType.Level, change: save =>
            save.CollectData = save.CollectData!.Keys.Index().ToDictionary(goal => goal.Item, goal => goal.Index * 17));
        game.Tap("NoThanks");
        var dialog = game.Showing<LevelLoseDlg>().Single();
        Assert.Equal(["17", "34"], dialog.Goal.CollectionObj.FindAll<Label>().Select(label => label.Text));

        game.Tap("Retry");
        game.WaitUntil(() => game.Texts.Contains(LanguageManager.GetString("#guide_props")));
    }

    [Fact]
    public void Escape_on_a_lost_level_goes_home_to_music()
    {
        using var game = Launch(level: 3);
        game.EnterLostGame(GameType.Level);
        game.Tap("NoThanks");
        game.Back();
        game.WaitUntil(() => Scenes.Active == SceneName.Main);
        Assert.False(UserData.Current.LoseAfterLevel10);
        Assert.Contains(AudioManager.BackgroundMusic, game.Host.Speakers.Audible);
    }

    [Fact]
    public void Settings_opened_just_before_a_result_do_not_follow_the_player_home()
    {
        using var game = Launch(level: 14);
        game.EnterMode(GameType.Level);
        Board.Instance.GameWin();
        // Pressed straight after the win, before its dialog is up, so the settings open first and
        // have to be gone at home.
        game.Back();
        game.WaitUntil(() => game.Shows(DialogName.LevelWinDlg));

        game.Tap("Close");
        game.WaitUntil(() => Scenes.Active == SceneName.Main);
        Assert.False(DialogManager.Instance.IsDialogShowing());
    }

    /// <summary>
    /// These ads have no video ready, but a lost level still makes its offer, hence the taps on
    /// "NoThanks" above.
    /// </summary>
    private static GameDriver Launch(int level, Action<UserData>? change = null) =>
        GameDriver.Launch(Profiles.AtLevel(level, change), arrange: host => host.Ads = new ScriptedAds());
}
