namespace Quorvane;

/// <summary>What a level can ask the player to collect. Level files and saved games hold these by name.</summary>
public enum CollectName
{
    None = 0,
    RedDiamond = 1,
    BlueDiamond = 2,
    PurpleDiamond = 3,
    Chain = 4,
    Bear = 5,
    Coin = 6,
    Mail = 7,
}
