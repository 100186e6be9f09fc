namespace Quorvane;

/// <summary>The catalogue of diamond packs.</summary>
public sealed class DiamondShopConfig
{
    public ProductItemData[] Products { get; init; } = [];
}
