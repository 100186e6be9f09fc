namespace Quorvane;

/// <summary>The balances on a screen that shows the shop, which what is bought flies to.</summary>
public sealed record ShopCounters(Transform CoinTargetPos, Transform DiamondTargetPos);
