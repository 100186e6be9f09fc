namespace Quorvane;

/// <summary>Some coins or props that the player is given.</summary>
public readonly record struct Prize(FreeGiftType Type, int Amount)
{
    public static string IconKey(FreeGiftType type) => type switch
    {
        FreeGiftType.Erasing => "daoju_l_large",
        FreeGiftType.Refresh => "daoju_2_large",
        _ => "jinbi_large",
    };

    /// <summary>Adds the prize to the profile, which is neither saved nor announced here.</summary>
    public void Grant()
    {
        var profile = UserDataManager.Instance;
        switch (Type)
        {
            case FreeGiftType.Coins:
                profile.AddCoins(Amount);
                break;
            case FreeGiftType.Erasing:
                profile.userData.ErasingPropNum += Amount;
                break;
            case FreeGiftType.Refresh:
                profile.userData.RefreshPropNum += Amount;
                break;
        }
    }
}
