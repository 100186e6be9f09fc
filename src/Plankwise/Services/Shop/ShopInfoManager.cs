/*
 * Loads the coin and diamond catalogues from JSON assets into one shared holder, and credits the
 * profile with the rows whose product id was chosen. Until Init has run, both catalogues are empty
 * and no id matches. HandlePurchaseComplete picks the currency by the catalogue that holds the
 * row, and Grant books it, saves, and hands the success dialog a callback that sends
 * PurchaseComplete with the row as its payload.
 */
using System.Text.Json;

namespace Quorvane;

/// <summary>Holds the two catalogues and grants their products. No money moves: choosing a product is enough.</summary>
public static class ShopInfoManager
{
    public const string SHOP_CONFIG_PATH = "Configs/ShopConfig";
    public const string DIAMOND_SHOP_CONFIG_PATH = "Configs/DiamondShopConfig";

    /// <summary>
    /// An explicit null for a non-nullable property, such as the product list, fails here as a
    /// JsonException instead of surfacing later as a null array.
    /// </summary>
    private static readonly JsonSerializerOptions CatalogueFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    public static ShopConfig ShopConfig => App.Shared<Catalogues>().Coins;

    public static DiamondShopConfig DiamondShopConfig => App.Shared<Catalogues>().Diamonds;

    public static void Init() => LoadShopConfig();

    /// <exception cref="AssetException">A catalogue is missing or damaged.</exception>
    public static void LoadShopConfig()
    {
        var catalogues = App.Shared<Catalogues>();
        catalogues.Coins = Read<ShopConfig>(SHOP_CONFIG_PATH);
        catalogues.Diamonds = Read<DiamondShopConfig>(DIAMOND_SHOP_CONFIG_PATH);
    }

    /// <summary>Grants and saves the product now. The screens hear of it when the player leaves the success dialog.</summary>
    public static void HandlePurchaseComplete(string? productId)
    {
        if (string.IsNullOrEmpty(productId))
        {
            return;
        }

        // An id that matches no row in either catalogue grants nothing and shows no dialog. Rows
        // that share an id are granted one by one.
        foreach (var product in ShopConfig.Products.Where(row => row.ProductId == productId))
        {
            Grant(product, UserDataManager.Instance.AddCoins);
        }

        foreach (var product in DiamondShopConfig.Products.Where(row => row.ProductId == productId))
        {
            Grant(product, UserDataManager.Instance.AddDiamond);
        }
    }

    private static void Grant(ProductItemData product, Action<int> credit)
    {
        var profile = UserDataManager.Instance;
        if (profile.IsLoaded)
        {
            credit(product.Reward);
            // Spending is kept in whole dollars: 4.99 counts as 5, and 2.5 goes to the even 2.
            profile.AddMoneySpend((int)MathF.Round(product.Price, MidpointRounding.ToEven));
            if (product.IsAdFreeBundle)
            {
                profile.userData.RemoveAdPurchased = profile.userData.RemoveVideoPurchased = true;
            }

            profile.Save();
        }

        DialogManager.Instance.ShowDialog(DialogName.SuccessDlg);
        SuccessDlg.Instance.UpdateInfo(
            LanguageManager.GetString("#buy_success_desc_2"),
            () => MessageSystemManager.Instance.SendMessage(EventMessageType.PurchaseComplete, product));
    }

    private static T Read<T>(string path)
    {
        var file = Resources.Load<TextAsset>(path);
        try
        {
            // A file holding only the JSON literal null parses without error, so it is turned into
            // the same exception as malformed text.
            return JsonSerializer.Deserialize<T>(file.Text, CatalogueFormat) ?? throw new JsonException("It holds no catalogue.");
        }
        catch (JsonException damage)
        {
            throw AssetException.Damaged(file.Key, damage);
        }
    }

    private sealed class Catalogues
    {
        public ShopConfig Coins { get; set; } = new();

        public DiamondShopConfig Diamonds { get; set; } = new();
    }
}
