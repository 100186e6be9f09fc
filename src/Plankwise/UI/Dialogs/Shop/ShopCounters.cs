namespace Quorvane;

/// <summary>The balances on a screen that shows the shop, which what is bought flies to.</summary>
public sealed class ShopCounters(MainTopUI balances)
{
    public Vector2 CoinTargetPos => balances.CoinButton.Icon!.Transform.Position;

    public Vector2 DiamondTargetPos => balances.DiamondButton.Icon!.Transform.Position;
}
