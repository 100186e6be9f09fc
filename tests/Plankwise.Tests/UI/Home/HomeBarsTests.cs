/*
 * Checks the home screen's bottom menu, which slides between panels, and the top bar's coin and
 * diamond counters. Several tests tap by position and not by name, so that a press can land while
 * a slide is still running. AssertSettledOn then states the one resting condition that a slide
 * must end in, whatever interrupted it.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class HomeBarsTests
{
    private static MainMenu Menu => MainSceneUIManager.Instance.MainMenu;

    private static MainTopUI TopBar => MainSceneUIManager.Instance.MainTopUI;

    [Fact]
    public void The_coin_counter_slides_home_out_to_the_right_and_the_shop_in()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.TapAt(TopBar.CoinButton.Transform.Position);
        // Four frames are enough for the slide to have begun but not ended, so the home panel must
        // be found to the right of its resting place.
        game.Step(4);
        Assert.True(Menu.Panels[(int)MainMenuType.HomePanel].Transform.Offset.X > 0);

        game.Wait(0.3f);
        AssertSettledOn(MainMenuType.ShopPanel);
    }

    /// <summary>
    /// The second press goes back to the panel being left, on to a third one, or again to the tab
    /// already open.
    /// </summary>
    [Theory]
    [InlineData(MainMenuType.ShopPanel, MainMenuType.HomePanel)]
    [InlineData(MainMenuType.ShopPanel, MainMenuType.RankPanel)]
    [InlineData(MainMenuType.HomePanel, MainMenuType.HomePanel)]
    public void A_press_in_mid_slide_ends_on_the_tab_pressed_last(MainMenuType first, MainMenuType second)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.TapAt(Menu.Tabs[(int)first].Transform.Position);
        game.TapAt(Menu.Tabs[(int)second].Transform.Position);
        game.Wait(0.4f);

        AssertSettledOn(second);
    }

    [Fact]
    public void A_screen_hidden_in_mid_slide_comes_back_whole()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.TapAt(Menu.Tabs[(int)MainMenuType.ShopPanel].Transform.Position);
        // Hiding cuts the slide off, and no time passes before the check, so showing the screen
        // must itself put the panels in their final places.
        MainSceneUIManager.Instance.HideUI();
        MainSceneUIManager.Instance.ShowUI();

        AssertSettledOn(MainMenuType.ShopPanel);
    }

    [Fact]
    public void The_contest_tab_wants_a_name_and_is_news_until_it_is_entered()
    {
        // Level 12 with a classic best of 1000 is enough to open the contest, so the lock is gone
        // and the news mark is lit.
        using var game = GameDriver.Launch(Profiles.AtLevel(12, profile => profile.HighBasicScore = 1000));
        Assert.Equal((false, true), (Menu.TournamentLock.Active, Menu.TournamentNews.Active));

        game.Tap("Contest");
        // An empty name is not kept. After the second Confirm the profile holds a made-up one,
        // "User" and nine digits, and the player is still on the home panel; only another tap
        // enters the contest.
        game.Retype("Name", "");
        game.Tap("Confirm");
        Assert.False(game.CanTap("Close"));
        game.Tap("Confirm");
        Assert.Matches("^User[0-9]{9}$", UserData.Current.Name);
        AssertSettledOn(MainMenuType.HomePanel);

        game.Tap("Contest");
        AssertSettledOn(MainMenuType.Tournament);
        game.Relaunch();
        Assert.False(Menu.TournamentNews.Active);
    }

    [Fact]
    public void The_counters_count_a_purchase_up_and_follow_what_is_spent_meanwhile()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        UserDataManager.Instance.AddCoins(1000);
        MessageSystemManager.Instance.SendMessage(EventMessageType.PurchaseComplete);
        game.Wait(0.5f);
        // The count from 1280 to 2280 must be under way, so both end values are left out of the
        // range.
        Assert.InRange(int.Parse(TopBar.CoinText.Text, provider: null), 1281, 2279);

        // Spending during the count must not disturb it: the diamonds go from 340 to 300 while the
        // coins still arrive at 2280.
        UserDataManager.Instance.CostDiamond(40);
        game.Wait(1);
        Assert.Equal(("2280", "300"), (TopBar.CoinText.Text, TopBar.DiamondText.Text));
    }

    private static void AssertSettledOn(MainMenuType tab)
    {
        // Exactly one panel may be active, it must sit at offset zero, and the only highlighted
        // tab must be its own.
        var shown = Assert.Single(Menu.Panels, panel => panel.Owner.Active);
        Assert.Same(Menu.Panels[(int)tab], shown);
        Assert.Equal(Vector2.Zero, shown.Transform.Offset);
        Assert.Same(Menu.Tabs[(int)tab], Assert.Single(Menu.Tabs, item => item.GoSelect!.Active));
    }
}
