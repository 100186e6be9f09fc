namespace Quorvane;

/// <summary>The kinds of thing that can lie on a cell or ride on a piece.</summary>
public enum ElementName
{
    Block = 0,
    RedDiamond = 1,
    BlueDiamond = 2,
    PurpleDiamond = 3,
    Chain = 4,
    Bear = 5,
    Coin = 6,
    Mailbox = 7,
    FixedBlock = 8,
}
