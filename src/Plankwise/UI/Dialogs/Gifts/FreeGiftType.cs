namespace Quorvane;

/// <summary>What a free gift or a calendar milestone can hold.</summary>
public enum FreeGiftType
{
    Coins = 0,

    /// <summary>A prop that clears rows.</summary>
    Erasing = 1,

    /// <summary>A prop that deals a new tray.</summary>
    Refresh = 2,
}
