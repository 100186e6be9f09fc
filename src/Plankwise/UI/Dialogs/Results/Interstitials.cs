namespace Quorvane.Vesk.Core.UI;

/// <summary>The ad break between one game and what follows it.</summary>
internal static class Interstitials
{
    /// <param name="next">Runs when the ad is over, or at once if the policy allows none.</param>
    public static void ShowIfDue(string place, PlaceType loggedAs, Action? next = null)
    {
        if (!GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: false))
        {
            next?.Invoke();
            return;
        }

        QuorvaneAdManager.Instance.ShowInterstitial(place, resumeFromDesktop: false, next);
        TALogController.LogWatchAd(WatchAdType.interstitial, loggedAs);
    }
}
