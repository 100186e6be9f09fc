namespace Quorvane;

/// <summary>Rations the free gift: five videos, renewed 24 hours after the last renewal.</summary>
public sealed class WatchAdItemUsage
{
    private const int DailyLimit = 5;

    private static int UsesLeft
    {
        get => Preferences.GetInt(PreferenceKey.FreegiftWatchAdsNum);
        set
        {
            Preferences.SetInt(PreferenceKey.FreegiftWatchAdsNum, value);
            Preferences.Save();
        }
    }

    public bool CanUseItem()
    {
        CheckResetDailyLimit();
        Log.Info("FreegiftWatchAdsNum:" + UsesLeft);
        return UsesLeft > 0;
    }

    /// <summary>Spends one use, and says so on the bus when none is left.</summary>
    public void UseItem()
    {
        if (CanUseItem())
        {
            Log.Info("remainingUses:" + UsesLeft);
            UsesLeft--;
        }

        if (UsesLeft <= 0)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.WatchAdsFreegiftNumChangeEvent);
        }
    }

    public void CheckResetDailyLimit()
    {
        if (Preferences.GetDate(PreferenceKey.FreegiftWatchAdsTime) is not { } renewed || (Time.Now - renewed).TotalDays >= 1)
        {
            Preferences.SetDate(PreferenceKey.FreegiftWatchAdsTime, Time.Now);
            UsesLeft = DailyLimit;
        }
    }
}
