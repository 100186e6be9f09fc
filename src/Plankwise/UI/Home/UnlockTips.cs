namespace Quorvane;

/// <summary>What the player is told on pressing something that is still locked.</summary>
public static class UnlockTips
{
    public static string Classic => LanguageManager.Format("#unlock_classic", Config.CLASSIC_UNLOCK_LEVEL);

    public static string Advance => LanguageManager.GetString("#locked_desc");

    public static string Tournament => LanguageManager.Format("#locked_desc", Config.TOURNAMENT_UNLOCK_SCORE);
}
