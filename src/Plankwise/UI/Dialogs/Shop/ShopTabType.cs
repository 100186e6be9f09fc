namespace Quorvane.Vesk.Core.UI;

/// <summary>The shop's two tabs.</summary>
public enum ShopTabType
{
    Coin = 0,
    Diamond = 1,
}
