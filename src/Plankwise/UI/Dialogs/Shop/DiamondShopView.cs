/*
 * Lays the configured diamond products out in a scrolling grid, whose two columns are each (680 +
 * 12) / 2 - 12 = 334 wide.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The diamond tab.</summary>
public sealed class DiamondShopView(SceneObject packs, ShopCounters counters) : ShopView(packs, counters)
{
    public static SceneObject Build(SceneObject view, ShopCounters counters) =>
        view.Add(new DiamondShopView(PackGrid(ScrollingColumn(view), columns: 2, cellHeight: 290), counters)).Owner;

    protected override void InitItems() => Array.ForEach(ShopInfoManager.DiamondShopConfig.Products, CreateItem);
}
