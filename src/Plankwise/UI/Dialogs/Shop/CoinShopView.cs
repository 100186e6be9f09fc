/*
 * Stacks the bundle's banner, the video row and a three-column grid of packs in one scrolling
 * column. Build creates the fixed rows, and InitItems later sorts the configured products into
 * them by subtype.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The coin tab: the ad-free bundle, the video row and the coin packs.</summary>
public sealed class CoinShopView(UIProductDisplay noAdsProductDisplay, SceneObject packs, ShopCounters counters)
    : ShopView(packs, counters)
{
    public static SceneObject Build(SceneObject view, ShopCounters counters)
    {
        var column = ScrollingColumn(view);
        // Hidden until SetProduct decides, so a shop without a bundle row never shows an empty
        // banner.
        var bundle = UIProductDisplay.BuildBundle(column.Child("NoAds").Sized(Width, 204).Hidden(), counters);
        UIAdsitemDisplay.Build(column.Child("VideoRow").Sized(Width, 124), counters);
        return view.Add(new CoinShopView(bundle, PackGrid(column, columns: 3, cellHeight: 290), counters)).Owner;
    }

    protected override void InitItems()
    {
        foreach (var product in ShopInfoManager.ShopConfig.Products)
        {
            // There is one banner, so a later bundle row would replace an earlier one. Other
            // subtypes are passed over.
            if (product.SubType == ProductItemData.AdFreeBundle)
            {
                noAdsProductDisplay.SetProduct(product);
            }
            else if (product.SubType == ProductItemData.CurrencyPack)
            {
                CreateItem(product);
            }
        }
    }
}
