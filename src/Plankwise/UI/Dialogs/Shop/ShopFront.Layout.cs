/*
 * Builds the shop front that both the shop dialog and the home screen use. The two lists come
 * first, then the awning, the payment note and the tabs; the component is made last, from the
 * marks and views it switches. A click on a tab goes to that component, which shows one view with
 * its mark and hides the other.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class ShopFront
{
    private const float TabsY = -124;
    private const float NoteY = -184;
    /// <summary>
    /// Equals the note's lower edge: its centre is 184 down and it is 32 high, so it ends at 184 +
    /// 16 = 200. Move the three constants together.
    /// </summary>
    private const float ListTop = 200;

    /// <summary>Fills an area at least 720 wide with an awning, the tabs and their lists.</summary>
    public static ShopFront Build(SceneObject area, MainTopUI balances)
    {
        var counters = new ShopCounters(balances);
        var root = area.Child("ShopFront").Stretched();
        var coinView = CoinShopView.Build(root.Child("CoinView").Stretched(top: ListTop), counters);
        var diamondView = DiamondShopView.Build(root.Child("DiamondView").Stretched(top: ListTop).Hidden(), counters);
        Awning(root);
        root.Child("NoPayment").Anchored(Anchor.Top).At(0, NoteY).Sized(ShopView.Width, 32)
            .Text("#shop_no_payment", 22).Color = Palette.Paper;

        // Tabs 330 wide, centred at -166 and 166, leave a gap of 2 between them and 9 at either
        // end of the 680 well.
        var tabs = root.Child("Tabs").Anchored(Anchor.Top).At(0, TabsY).Sized(ShopView.Width, 84).Well();
        var coins = Tab(tabs.Child("CoinTab").At(-166, -2), "#shop_coins", Art.Coin, ButtonColor.Amber);
        var diamonds = Tab(tabs.Child("DiamondTab").At(166, -2), "#shop_diamonds", Art.Diamond, ButtonColor.Blue);
        var front = root.Add(new ShopFront
        {
            CoinTabMark = coins.Mark,
            DiamondTabMark = diamonds.Mark,
            CoinView = coinView,
            DiamondView = diamondView,
        });
        coins.Button.Clicked += front.OnClickCoinTab;
        diamonds.Button.Clicked += front.OnClickDiamondTab;
        return front;
    }

    private static void Awning(SceneObject root)
    {
        // Wide enough for the broadest screen; clipped, so that it slides with its panel.
        var strip = root.Child("Awning").Anchored(Anchor.TopLeft, Anchor.TopRight).At(0, -40).Sized(0, 80);
        strip.ClipsChildren = true;
        strip.Child("Cloth").Picture(Art.Texture("Shop/awning"));
        var sign = strip.Child("Sign").At(0, 8).Sized(280, 64).Panel(Art.Kit("plank"));
        sign.Child("Title").Stretched(left: 18, right: 18, bottom: 8).Caption("#shop", 36);
    }

    private static (KitButton Button, SceneObject Mark) Tab(SceneObject tab, string title, Sprite icon, ButtonColor color)
    {
        var button = tab.Sized(330, 78).ArtButton(guarded: false);
        // Added before the caption and the icon so that it lies behind them; the tab looks
        // selected while this panel is active.
        var mark = button.Face!.Child("Mark").Stretched().Panel(Art.Button(color));
        var caption = button.Face.Child("Caption").Stretched(left: 84, right: 28, bottom: 8).Caption(title);
        button.Face.Child("Icon").Sized(50).Picture(icon).Owner.Add(new LeadingIcon(caption));
        return (button, mark);
    }
}
