/*
 * Builds the two looks a product cell can have, a pack's card and the bundle's wide banner. Both
 * end in Bind, which hooks up the buy button and adds the display to the cell. The builders leave
 * amount, price and picture empty; SetProduct has to follow, for until then the display knows no
 * product, even though BuildPack reads one for its decoration.
 */
namespace Quorvane;

public sealed partial class UIProductDisplay
{
    /// <summary>Dresses an object as a pack's card: the goods in a lit window, the amount and the price.</summary>
    public static UIProductDisplay BuildPack(SceneObject cell, ProductItemData product, ShopCounters counters)
    {
        // Only diamond packs get the blue window; every other type gets the gold one.
        var light = product.Type == ProductItemData.DiamondShop ? "Shop/window_blue" : "Shop/window_gold";
        var window = cell.Card().Child("Window").Stretched(left: 10, top: 10, right: 10, bottom: 100).Panel(Art.Texture(light));
        window.Child("Rays").At(0, 12).Rays(176, opacity: 0.55f).Color = Color.White.Faded(0.55f);
        // The amount stands on the foot of the goods.
        var icon = window.Child("Icon").At(0, 16).Sized(164, 144).Overlaps().Picture(null);
        // A bigger bonus sparkles more: a Gift of 0 gives 0.6 per second, a Gift of 0.25 gives 0.6
        // + 1 = 1.6.
        window.Child("Sparkles").At(0, 16).Sparkles(140, 100, perSecond: 0.6f + (4 * product.Gift));
        var amount = window.Child("Amount").Anchored(Anchor.Bottom).At(0, 26).Sized(184, 52).Caption("", 38);

        var badge = cell.Child("Bonus").Anchored(Anchor.TopRight).At(-50, -22).Sized(100, 42).Turned(-7).Overlaps();
        // The text must stay a direct child of the badge, because UpdateUI shows or hides the
        // whole badge through the label's parent.
        var bonus = badge.Panel(Art.Kit("badge_red")).Child("Text").Stretched(left: 8, right: 8)
            .Caption("", 24, outline: Palette.EdgeOf(ButtonColor.Red));

        // Leaves 24 of the cell's width free, up to a cap of 240: a cell of 200 gets a button of
        // 176, and from 264 on the width no longer grows.
        var width = Math.Min(cell.Transform.SizeDelta.X - 24, 240);
        var buy = cell.Child("Buy " + product.ProductId).Anchored(Anchor.Bottom).At(0, 54).Sized(width, 80).TextButton("");
        return Bind(cell, buy, new UIProductDisplay(amount, buy.Label!, icon, counters) { GiveawayCoinsText = bonus });
    }

    /// <summary>Dresses an object as the banner of the ad-free bundle.</summary>
    public static UIProductDisplay BuildBundle(SceneObject cell, ShopCounters counters)
    {
        var edge = Color.Hex(0x4A1F7A);
        var stage = cell.Panel(Art.Texture("Shop/bundle_card")).Child("Stage").Anchored(Anchor.Left).At(104, 4);
        stage.Child("Rays").Rays(180, opacity: 0.7f);
        var icon = stage.Child("Icon").Sized(172, 150).Picture(null);
        icon.Owner.Pulse(swell: 0.05f, seconds: 2);
        stage.Child("Sparkles").Sparkles(160, 130, perSecond: 3);

        cell.Child("Title").At(92, 62).Sized(450, 54).Caption("#shop_no_ads", 42, TextAlign.Left, edge).Color = Palette.Gold;
        cell.Child("Text").At(92, 20).Sized(450, 34).Caption("#shop_no_ads_text", 24, TextAlign.Left, edge);
        var amount = cell.Child("Coins").At(-42, -40).Sized(150, 52).Counter(Art.Coin);
        var buy = cell.Child("BuyNoAds").Anchored(Anchor.Right).At(-120, -44).Sized(200, 78).TextButton("");
        // Leaves GiveawayCoinsText null, which UpdateUI allows for.
        return Bind(cell, buy, new UIProductDisplay(amount, buy.Label!, icon, counters));
    }

    private static UIProductDisplay Bind(SceneObject cell, Button buy, UIProductDisplay display)
    {
        buy.Clicked += display.OnPurchaseButtonClick;
        return cell.Add(display);
    }
}
