/*
 * Checks what the home screen offers and when: the modes and their locks, the calendar, the small
 * buttons and the ads. Profiles set the level, scores and unlock flags that decide what is open,
 * and the driver then steps time forward through animations, midnight and ad loading. Tests that
 * use Launch can tap at once, while those that use Start follow the game from before home is
 * running. Scripted ads let a test see the requests and raise the answers itself.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class HomeScreenTests
{
    private static MainSceneUIManager Home => MainSceneUIManager.Instance;

    [Theory]
    [InlineData(GameType.Level)]
    [InlineData(GameType.Classic)]
    [InlineData(GameType.Advance)]
    public void Each_mode_starts_from_home_and_returns_there(GameType mode)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.Tap(mode.ToString());
        game.WaitForScene(SceneName.Game);
        Assert.Equal(mode, GlobalVariables.GameType);
        // The home screen must stop running while a game is played, and come back with the
        // veteran's level and best score.
        Assert.False(Home.IsRunning);

        game.GoHome();

        Assert.True(game.CanTap("Level 42"));
        Assert.Contains("2460", game.Texts);
    }

    /// <summary>
    /// The values sit right at the limits: level 10 is not yet beaten, 999 is one point short of
    /// 1000, and 241 lies past the last level. A refused tap must neither switch scenes nor change
    /// the tab.
    /// </summary>
    [Theory]
    [InlineData(10, "Classic", "Beat level 10 to unlock")]
    [InlineData(11, "Advance", "Score 1000 in Classic to unlock")]
    [InlineData(11, "Contest", "Score 1000 in Classic to unlock")]
    [InlineData(241, "Level", "You have finished every level!\nMore are on the way.")]
    public void What_is_not_open_says_why(int level, string button, string reason)
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(level, profile => profile.HighBasicScore = 999));
        game.Tap(button);

        Assert.Contains(reason, game.Texts);
        Assert.False(SceneTransManager.Instance.IsSwitching);
        Assert.Equal(MainMenuType.HomePanel, Home.MainMenu.Current);
    }

    [Fact]
    public void The_classic_lock_breaks_once_after_level_ten()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(11, profile => profile.ClassicGameModeUnlocked = false));
        Assert.True(game.Shows("BreakingLock"));
        Assert.False(game.CanTap("Level"));

        // Killing the tweens removes the animation halfway, and the unlocking must still finish
        // and give the buttons back.
        Tween.KillAll();
        game.WaitUntil(() => game.CanTap("Classic"), seconds: 1.5f);
        Assert.True(Home.ClassicButton.IsOn);

        // The profile started with the mode locked, so finding it open after a relaunch shows that
        // the unlock was saved.
        game.Relaunch();
        Assert.True(Home.ClassicButton.IsOn && game.CanTap("Classic"));
    }

    [Fact]
    public void An_advance_unlock_that_is_earned_in_a_game_plays_at_home_and_lasts()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(12));
        game.Tap("Classic");
        game.WaitForScene(SceneName.Game);
        // A touch mask left on in the game scene must not keep the home screen blocked once the
        // unlock has played.
        TopCanvasManager.Instance.ToggleTouchMask(true);
        Home.PlayUnlockAdvancedModeAnime();
        SceneTransManager.Instance.SwitchTo(SceneName.Main);

        game.WaitUntil(() => game.Shows("BreakingLock"));
        // The flag turns true only as the animation completes, so at this point the mode still
        // counts as locked.
        Assert.False(game.CanTap("Level") || UserData.Current.AdvancedGameModeUnlocked);
        game.WaitUntil(() => game.CanTap("Advance"), seconds: 2);

        game.Relaunch();
        Assert.True(UserData.Current.AdvancedGameModeUnlocked && Home.AdvanceButton.IsOn);
    }

    [Fact]
    public void Showing_the_screen_again_stacks_nothing_up_and_leaves_no_mask()
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(11, profile => profile.ClassicGameModeUnlocked = false));
        var word = Home.Owner.FindChild("Panels/HomePanel/Logo/wise")!.Transform;
        // Shows the screen again and again at seven-frame intervals, while the lock animation and
        // the moving logo are still running.
        for (var i = 0; i < 20; i++)
        {
            Home.ShowUI();
            game.Step(7);
        }

        var heights = new List<float>();
        while (heights.Count < 180)
        {
            game.Step();
            heights.Add(word.Offset.Y);
        }

        // The logo word must swing by its normal 16.5 units over 180 frames. Animations piled on
        // top of each other, or a resting place that drifted, would change the distance between
        // its highest and lowest points.
        Assert.Equal(16.5f, heights.Max() - heights.Min(), tolerance: 0.3f);
        Assert.True(game.CanTap("Classic"));
    }

    /// <summary>
    /// Level 25 is still too early and 26 is enough. The arrow appears only while the mode has not
    /// been unlocked.
    /// </summary>
    [Theory]
    [InlineData(25, false, false, false)]
    [InlineData(26, false, true, true)]
    [InlineData(26, true, true, false)]
    public void The_calendar_is_offered_after_level_25_with_an_arrow(int level, bool unlocked, bool button, bool arrow)
    {
        using var game = GameDriver.Launch(Profiles.AtLevel(level, profile => profile.DailyPuzzleModeUnlocked = unlocked));

        Assert.Equal((button, arrow), (game.CanTap("DailyPuzzle"), game.Shows("Arrow")));
    }

    /// <summary>
    /// The next day is an ordinary one, the first of March, since 2027 is not a leap year, and the
    /// first of January in a new year.
    /// </summary>
    [Theory]
    [InlineData(3, 16, "17")]
    [InlineData(2, 28, "1")]
    [InlineData(12, 31, "1")]
    public void Midnight_turns_the_calendar_leaf_and_brings_the_red_dot_back(int month, int day, string nextDay)
    {
        // Ten seconds before midnight, with that day's puzzle already done and so no red dot.
        // Waiting 11 seconds crosses into a day that is not done.
        var evening = new DateTime(2027, month, day, 23, 59, 50);
        using var game = GameDriver.Launch(
            Profiles.Veteran(profile => (profile.DailyPuzzleStartTime, profile.DailyPuzzleDone) = (evening, [1, day])),
            arrange: host => host.Clock = new(new DateTimeOffset(evening, TimeSpan.Zero)));
        Assert.False(game.Shows("RedDot"));

        game.Wait(11);

        Assert.True(game.Shows("RedDot"));
        Assert.True(game.CanTap(nextDay));
    }

    [Fact]
    public void Coming_back_from_a_solved_puzzle_opens_the_calendar()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        (UserData.Current.DailyPuzzleStartTime, UserData.Current.DailyPuzzleDone) = (Time.Now, [Time.Now.Day]);
        // Together with a puzzle finished today, this mode is what makes ShowUI treat the player
        // as coming back from the calendar's game.
        GlobalVariables.GameType = GameType.DailyPuzzle;
        Home.ShowUI();

        game.Wait(0.4f);
        // The calendar opens after a short delay, between 0.4 and 0.6 seconds here, and the home
        // buttons must not take a tap in the meantime.
        Assert.False(game.CanTap("Level") || DialogManager.Instance.IsDialogShowing());
        game.Wait(0.2f);
        Assert.True(DialogManager.Instance.GetDialog(DialogName.DailyPuzzleDlg)!.IsShowing);
    }

    /// <summary>
    /// The bottom edge is minus half the canvas height. At 540 wide the scale is 4/3, so 960
    /// becomes 1280 with its edge at -640, and 1170 becomes 1560 with its edge at -780. The squarer
    /// 768 by 1024 keeps a height of 1280.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -640)]
    [InlineData(540, 1170, -780)]
    [InlineData(768, 1024, -640)]
    public void The_small_buttons_clear_the_tab_bar_with_and_without_a_banner(int width, int height, float bottom)
    {
        var ads = new ScriptedAds();
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = ads);
        game.Resize(width, height);
        game.WaitUntil(() => ads.Requests.Contains("LoadBanner"));
        AssertRowAt(bottom + 19.5f);

        // Only the loaded event lifts the row, from 19.5 to 80 above the edge; the request alone
        // leaves it in place.
        ads.Raise(AdEventKind.BannerAdLoaded);
        game.Step();
        AssertRowAt(bottom + 80);

        static void AssertRowAt(float y)
        {
            var row = Home.SmallButtons.Children[0].Transform.WorldRect;
            Assert.Equal(y, Home.SmallButtons.Transform.LocalPosition.Y, tolerance: 0.1f);
            // In both positions the row has to fit strictly between the highlighted tab below it
            // and the Advance button above it.
            Assert.True(row.Min.Y > Home.MainMenu.Tabs[0].GoSelect!.Transform.WorldRect.Max.Y);
            Assert.True(row.Max.Y < Home.AdvanceButton.Transform.WorldRect.Min.Y);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_banner_and_interstitial_are_asked_for_three_seconds_after_the_ad_service_starts(bool adFree)
    {
        var ads = new ScriptedAds();
        var profile = Profiles.Veteran(profile => profile.RemoveAdPurchased = adFree);
        using var game = GameDriver.Start(profile, arrange: host => host.Ads = ads);
        game.WaitUntil(() => ads.Requests.Any(request => request.StartsWith("Start ", StringComparison.Ordinal)));

        var waited = 0f;
        // Steps one frame at a time and checks before each step that no banner has been asked for,
        // so the banner can come no earlier than the frame of the interstitial.
        for (; !ads.Requests.Contains("LoadInterstitial"); waited += GameDriver.FrameSeconds)
        {
            Assert.DoesNotContain("LoadBanner", ads.Requests);
            Assert.InRange(waited, 0, 4);
            game.Step();
        }

        // Allows for frame rounding: one frame early or two late. Removing ads stops the banner
        // request but not the interstitial one.
        Assert.InRange(waited, 3 - GameDriver.FrameSeconds, 3 + (2 * GameDriver.FrameSeconds));
        Assert.Equal(!adFree, ads.Requests.Contains("LoadBanner"));
    }

    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 19.5f)]
    public void The_stand_in_banner_comes_after_home_shows_and_lifts_the_small_buttons_once(bool adFree, float lift)
    {
        using var game = GameDriver.Start(Profiles.Veteran(profile => profile.RemoveAdPurchased = adFree));
        game.WaitUntil(() => App.Find<MainSceneUIManager>()?.IsRunning == true);
        Assert.Null(Scenes.Find("Banner"));
        Assert.False(QuorvaneAdManager.Instance.IsInterstitialReady());

        var places = new List<float>();
        for (var waited = 0f; waited < 4; waited += GameDriver.FrameSeconds)
        {
            // Stores a height only when it differs from the last one, so the list holds the row's
            // stops in order and a second jump would show as an extra entry.
            if (places.Count == 0 || places[^1] != Home.SmallButtons.Transform.LocalPosition.Y)
            {
                places.Add(Home.SmallButtons.Transform.LocalPosition.Y);
            }

            game.Step();
        }

        // With ads the row moves once, from -620.5 to -560; without ads it stays at -620.5
        // throughout.
        Assert.Equal(adFree ? [-640 + lift] : [-640 + 19.5f, -640 + lift], places);
        Assert.Equal(!adFree, Scenes.Find("Banner") != null);
        // The interstitial gets ready even for a player who has removed ads.
        Assert.True(QuorvaneAdManager.Instance.IsInterstitialReady());
    }

    [Fact]
    public void The_small_buttons_lead_out_of_the_game()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.Tap("Leaderboard");
        game.Tap("ConfirmSignIn");
        game.Tap("Close");
        Assert.True(UserData.Current.GameCenterLogined);

        game.Tap("MoreGames");
        game.Tap("Share");
        game.Wait(0.5f);

        Assert.Contains("store/apps/developer?id=", Assert.Single(game.Host.Shell.OpenedLinks));
        Assert.Contains(game.Host.Settings.ShareAddress, game.Host.Shell.Clipboard);
    }

    [Fact]
    public void An_idle_home_screen_allocates_nothing()
    {
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = new ScriptedAds());
        // Lets the start-up work and the first ad requests pass, so that the measurement covers
        // only an idle screen.
        game.Wait(10);

        Assert.Equal(0, Allocations.OnceWarm(() => game.Wait(6)));
    }

    [Fact]
    public void The_other_store_has_no_game_services_buttons()
    {
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Settings = new() { IsForOtherStore = true });
        Assert.False(game.Shows("Leaderboard") || game.Shows("GameServices"));

        game.Tap("Settings");
        Assert.False(game.Shows("SignIn"));
    }
}
