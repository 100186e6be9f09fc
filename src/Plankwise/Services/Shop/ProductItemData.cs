using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>One row of a shop catalogue.</summary>
public sealed class ProductItemData
{
    public const int CoinShop = 1;
    public const int DiamondShop = 2;
    public const int CurrencyPack = 1;
    public const int AdFreeBundle = 2;

    public ProductItemData() { }

    /// <param name="icon">Not kept: a row's icon comes only from its catalogue.</param>
    public ProductItemData(int reward, float price, int type, float giveawayPercentage, string icon) =>
        (Reward, Price, Type, GiveawayPercentage) = (reward, price, type, giveawayPercentage);

    /// <summary><see cref="CoinShop"/> or <see cref="DiamondShop"/>.</summary>
    public int Type { get; init; }

    /// <summary><see cref="CurrencyPack"/> or <see cref="AdFreeBundle"/>.</summary>
    public int SubType { get; init; }

    /// <summary>The bonus that the cell boasts of, as a fraction. It is already part of the reward.</summary>
    public float Gift { get; init; }

    /// <summary>US dollars.</summary>
    public float Price { get; init; }

    /// <summary>Coins or diamonds, by the catalogue that the row is in.</summary>
    public int Reward { get; init; }

    [JsonPropertyName("product_id")]
    public string ProductId { get; init; } = "";

    /// <summary>A file name in the shop's art folder.</summary>
    public string Icon { get; init; } = "";

    [JsonIgnore]
    public float GiveawayPercentage { get; set; }

    public bool IsAdFreeBundle => (Type, SubType) is (CoinShop, AdFreeBundle);

    public int CalculateGiveawayCoins() => (int)MathF.Round(GiveawayPercentage * Reward);
}
