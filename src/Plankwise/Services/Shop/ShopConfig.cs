namespace Quorvane;

/// <summary>The coin catalogue: coin packs and the ad-free bundle.</summary>
public sealed class ShopConfig
{
    public ProductItemData[] Products { get; init; } = [];
}
