namespace Quorvane;

/// <summary>The currency whose icon flies.</summary>
public enum ItemType
{
    Coin = 0,
    Diamond = 1,
}
