/*
 * Shows one product's amount, price, bonus and picture, and reacts when it has been bought.
 * SetProduct supplies the row; a click passes its id to the shop manager, and the outcome comes
 * back as a PurchaseComplete message. A currency pack then sends coins or diamonds flying to their
 * counter, while the bundle hides its cell.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>The cell of one product, with its buy button.</summary>
public sealed partial class UIProductDisplay(Label coinsText, Label priceText, Image iconImage, ShopCounters counters) : Behaviour
{
    public const string IconFolder = "Assets/GameMain/Arts/Textures/Shop/";

    private ProductItemData? product;

    /// <summary>The bonus, on a badge of its own. The bundle's cell has none.</summary>
    private Label? GiveawayCoinsText { get; init; }

    /// <summary>
    /// Only the bundle can sell out, and only when both removals are owned; with just one of them
    /// it stays on sale.
    /// </summary>
    private bool IsSoldOut =>
        product is { IsAdFreeBundle: true }
        && UserData.Current is { RemoveAdPurchased: true, RemoveVideoPurchased: true };

    public void SetProduct(ProductItemData row)
    {
        product = row;
        Owner.Active = !IsSoldOut;
        UpdateUI(row);
    }

    public void OnPurchaseButtonClick()
    {
        Log.Info("OnPurchaseButtonClick");
        // The id is null if no product has been set yet.
        ShopInfoManager.HandlePurchaseComplete(product?.ProductId);
    }

    protected override void OnEnable()
    {
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseComplete, OnPurchaseComplete);

        // The bundle may have been bought in the other shop, while this one was hidden.
        Owner.Active = !IsSoldOut;
    }

    protected override void OnDisable() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseComplete, OnPurchaseComplete);

    private void UpdateUI(ProductItemData row)
    {
        coinsText.SetNumber(row.Reward);
        // The invariant culture keeps the decimal point in every locale, as in "$4.99".
        priceText.Text = "$" + row.Price.ToString(CultureInfo.InvariantCulture);
        // Gift is a fraction: 0.25 reads "+25%". At 0 the badge is hidden along with its text.
        GiveawayCoinsText?.Text = FormattableString.Invariant($"+{row.Gift * 100:0}%");
        GiveawayCoinsText?.Owner.Parent!.Active = row.Gift != 0;
        if (row.Icon != "")
        {
            iconImage.Sprite = AddressableManager.LoadSys<Sprite>(IconFolder + row.Icon);
        }
    }

    private void OnPurchaseComplete(object? payload)
    {
        // The message reaches the cells of all products that are listening, so each answers only
        // to its own id.
        if (payload is not ProductItemData bought || bought.ProductId != product?.ProductId)
        {
            return;
        }

        // Only the display is handled here. A pair of type and subtype without a case does
        // nothing.
        switch (bought.Type, bought.SubType)
        {
            case (ProductItemData.DiamondShop, ProductItemData.CurrencyPack):
                Fly(ItemType.Diamond, counters.DiamondTargetPos);
                break;
            case (ProductItemData.CoinShop, ProductItemData.CurrencyPack):
                Fly(ItemType.Coin, counters.CoinTargetPos);
                break;
            case (ProductItemData.CoinShop, ProductItemData.AdFreeBundle):
                Owner.Active = false;
                break;
        }

        void Fly(ItemType type, Vector2 target) =>
            UtilityTools.PlayCurrencyAnimation(product.Reward, type, iconImage.Transform.Position, target);
    }
}
