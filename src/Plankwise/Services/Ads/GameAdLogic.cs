using System.Globalization;
using static System.FormattableString;

namespace Quorvane;

/// <summary>The ad policy: whether an ad may be shown now. It shows nothing itself.</summary>
public static class GameAdLogic
{
    private const int MaxFailedAttempts = 7;
    private const int UsualIntervalSeconds = 90;
    private const int ResumeIntervalSeconds = 90;
    private const int LastLevelWithoutAds = 7;
    private const int LateGroup = 1;
    private const int LateGroupsLastLevelWithoutAds = 11;
    private const int FrequentGroup = 3;
    private const int FrequentFromLevel = 16;

    private static UserData Profile => UserData.Current;

    /// <summary>For a lost board. Readiness is left to <see cref="QuorvaneAdManager"/>, and no interval applies.</summary>
    public static bool IsShowRetryGameInterstitial()
    {
        Log.Info(Invariant($"TutorialProgress{Profile.TutorialProgress}"));
        Log.Info("IfPopUpRate" + GlobalVariables.IfPopUpRate);
        Log.Info("RemoveAdPurchased " + Profile.RemoveAdPurchased);
        return Profile is { TutorialProgress: >= GameLogic.TutorialBoardCount, RemoveAdPurchased: false };
    }

    /// <param name="resumeFromDesktop">True for the player's return to the game, false for every moment within it.</param>
    public static bool IsShowResumeGameInterstitial(bool resumeFromDesktop)
    {
        Log.Info("RemoveInterstitialAd " + Profile.RemoveAdPurchased);
        var isDue = IsReachAdDisplayInterval(resumeFromDesktop);
        Log.Info("IsReachAdDisplayInterval " + isDue);
        var isReady = IronSourceManager.Instance.IsInterstitialReady();
        Log.Info("IsInterstitialReady " + isReady);
        return isReady && IsLevelCondition() && !Profile.RemoveAdPurchased && isDue;
    }

    /// <summary>Interstitials on a return and those within the game are timed apart.</summary>
    public static bool IsReachAdDisplayInterval(bool resumeFromDesktop)
    {
        var pace = App.Shared<Pace>();
        if (Profile is { Group: FrequentGroup, Level: >= FrequentFromLevel })
        {
            pace.AdDisplayInterval = 0;
        }

        var last = Preferences.GetInt(StampKey(resumeFromDesktop));
        var interval = resumeFromDesktop ? ResumeIntervalSeconds : pace.AdDisplayInterval;
        var now = TimeManager.Timestamp();
        Log.Info(Invariant($"IsReachAdDisplayInterval: {last}, adInterval: {interval}, time: {now}"));
        return now - last >= interval;
    }

    public static bool IsLevelCondition() =>
        Profile.Level > (Profile.Group == LateGroup ? LateGroupsLastLevelWithoutAds : LastLevelWithoutAds);

    public static bool IsShowBanner() => !Profile.RemoveAdPurchased;

    /// <summary>A video is the player's own choice, so nothing rules it out.</summary>
    public static bool IsShowRewardedVideo()
    {
        Log.Info("RemoveVideoPurchased " + Profile.RemoveVideoPurchased);
        return true;
    }

    public static bool IsShowRewardVideo() => true;

    public static bool IsNewDayDisplayAd()
    {
        var stored = Preferences.GetString(nameof(PreferenceKey.LastAdDisplayDate));
        return DateTime.TryParse(stored, App.Current.Host.Device.Culture, DateTimeStyles.None, out var last)
            && Time.Now.Date > last.Date;
    }

    public static bool IsfailedAttemptsMax() => Preferences.GetInt(nameof(PreferenceKey.FailedAttempts)) >= MaxFailedAttempts;

    /// <summary>The preference that holds the time of the last interstitial of a kind.</summary>
    internal static string StampKey(bool resumeFromDesktop) =>
        resumeFromDesktop ? nameof(PreferenceKey.LastAppResumeAdTime) : nameof(PreferenceKey.LastAdDisplayTime);

    private sealed class Pace
    {
        public int AdDisplayInterval { get; set; } = UsualIntervalSeconds;
    }
}
