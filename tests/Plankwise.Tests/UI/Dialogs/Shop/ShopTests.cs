/*
 * Covers the two places that sell things, the shop tab on the home screen and the shop dialog
 * behind the Store button, together with the catalogue that fills them. LaunchWith swaps in a
 * small catalogue and Buy takes a purchase through to its Ok button; the other tests use the
 * game's own catalogue. Results are read from the current profile, often after a killed relaunch,
 * which shows that they were saved and not just held in memory.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The rows differ on purpose: one has a gift share and a field to be ignored, one has no gift,
    /// and the last has a subType that must produce no cell.
    /// </summary>
    private const string Catalogue = """
        { "products": [
          { "type": 1, "subType": 1, "gift": 0.15, "price": 2.5, "reward": 100, "product_id": "low", "colour": "ignored" },
          { "type": 1, "subType": 1, "price": 3.5, "reward": 1000, "product_id": "high", "icon": "coins_2.png" },
          { "type": 1, "subType": 3, "product_id": "skipped" } ] }
        """;

    private static UserData Profile => UserData.Current;

    [Fact]
    public void Cells_show_their_rows_and_prices_are_counted_in_whole_dollars()
    {
        using var game = LaunchWith(Catalogue);
        game.Tap("Store");

        Assert.Equal(["+15%"], game.Texts.Where(text => text.EndsWith('%')));
        Assert.True(game.Shows("$2.5"));
        Assert.False(game.Shows("skipped") || game.Shows("NoAds"));

        Buy(game, "low");
        // Each price is rounded to the nearest whole number, with halves going to the even one:
        // 2.5 counts as 2 and 3.5 as 4, which makes 6 after both. Cutting off the fraction would
        // give 5, and rounding halves up would give 7.
        Assert.Equal((1380, 2), (Profile.Coin, Profile.MoneySpend));
        Buy(game, "high");
        Assert.Equal((2380, 6), (Profile.Coin, Profile.MoneySpend));
        game.WaitUntil(() => !game.Shows("1280") && game.Shows("2380"));

        ShopInfoManager.HandlePurchaseComplete("unknown");
        Assert.False(game.Shows(DialogName.SuccessDlg));
    }

    [Fact]
    public void A_damaged_catalogue_is_reported_by_name()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Written after the launch, so the game itself starts with a sound catalogue and only the
        // direct call to LoadShopConfig meets the damaged one.
        Assets.Write("Assets/Resources/Configs/ShopConfig.json", """{ "products": null }"""u8);

        Assert.Contains("ShopConfig", Assert.Throws<AssetException>(ShopInfoManager.LoadShopConfig).Message);
    }

    [Fact]
    public void The_diamond_counter_leads_to_diamonds_and_a_purchase_is_saved_at_once()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.Tap("Diamonds");
        game.Tap("Buy diamonds_330");

        game.Relaunch(killed: true);

        // The profile starts with 340 diamonds, and 330 more make 670. The coins stay at 1280.
        Assert.Equal((1280, 670), (Profile.Coin, Profile.Diamond));
    }

    [Fact]
    public void The_dialog_opens_on_the_tab_asked_for_and_announces_its_closing()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        var closings = 0;
        MessageSystemManager.Instance.AddListener(EventMessageType.CloseShopDialog, _ => closings++);

        DialogManager.Instance.ShowDialog(DialogName.ShopDlg, ShopTabType.Diamond);
        Assert.True(game.Shows("DiamondView") && !game.Shows("CoinView"));
        game.Tap("Close");
        game.Tap("Store");
        Assert.True(game.Shows("CoinView") && !game.Shows("DiamondView"));
        game.Back();

        // One closing came from the Close button and one from the back key, and both must send the
        // message exactly once.
        Assert.Equal(2, closings);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("back")]
    [InlineData("kill")]
    public void The_bundle_is_granted_once_however_its_dialog_is_left(string way)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // Opens the shop tab before the purchase, so that unless the game is killed, a panel that
        // has already been on show must drop its NoAds row later.
        game.Tap("Shop");
        game.Tap("Home");
        game.Tap("Store");
        game.WaitForAds();
        // Shows that an ad would be due on coming back if nothing were bought. Without this, the
        // missing ad at the end would prove nothing.
        Assert.True(GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: true));
        game.Tap("BuyNoAds");

        game.Leave(way, "Ok");
        DialogManager.Instance.CloseAllDialogs();
        game.Tap("Shop");
        game.WaitForAds();
        // An hour away followed by a return is the moment for an interstitial, which the purchase
        // must now hold back.
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(1);

        Assert.Equal((1780, true, true), (Profile.Coin, Profile.RemoveAdPurchased, Profile.RemoveVideoPurchased));
        Assert.True(game.Shows("VideoRow"));
        Assert.False(game.Shows("NoAds") || game.IsShowingAd);
    }

    /// <summary>
    /// The video is watched in one shop and looked for in the other, in both orders, so the
    /// cooldown has to be shared between them.
    /// </summary>
    [Theory]
    [InlineData("Shop", "Store")]
    [InlineData("Store", "Shop")]
    public void A_video_pays_30_coins_once_and_cools_down_in_both_shops_across_a_relaunch(string first, string second)
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        game.Tap(first);
        game.WaitForAds();
        game.Tap("WatchVideo");
        // Closing the ad before its end pays nothing and leaves the row ready for another try.
        game.CloseAd();
        Assert.Equal(1280, Profile.Coin);

        game.Tap("WatchVideo");
        game.WatchVideo();
        game.WaitUntil(() => game.Shows("1310"));
        Assert.False(game.Shows("WatchVideo"));

        // After 29 minutes away the button is still missing, yet it must return within the next 60
        // seconds, which puts the end of the cooldown at about half an hour, time spent outside
        // the game included.
        game.Relaunch(killed: true, meanwhile: () => game.Host.Clock.Advance(TimeSpan.FromMinutes(29)));
        game.Tap(second);
        Assert.Equal(1310, Profile.Coin);
        Assert.False(game.Shows("WatchVideo"));
        game.WaitUntil(() => game.CanTap("WatchVideo"), seconds: 60);
    }

    [Fact]
    public void Without_a_video_the_row_says_so()
    {
        using var game = GameDriver.Launch(Profiles.Veteran(), arrange: host => host.Ads = new ScriptedAds());
        game.Tap("Shop");
        game.Tap("WatchVideo");

        Assert.True(game.Shows(LanguageManager.GetString("#ad_loading")));
    }

    private static GameDriver LaunchWith(string catalogue)
    {
        var game = GameDriver.Launch(Profiles.Veteran());
        Assets.Write("Assets/Resources/Configs/ShopConfig.json", Encoding.UTF8.GetBytes(catalogue));
        // The relaunch is what makes the game take up the catalogue just written.
        game.Relaunch();
        return game;
    }

    private static void Buy(GameDriver game, string productId)
    {
        game.Tap("Buy " + productId);
        game.Tap("Ok");
    }
}
