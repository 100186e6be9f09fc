/*
 * Saves the game in progress and the profile when the app is paused or quits, and on return deals
 * with reminders, an ad and the rate prompt. Scene managers pass pauses in; leaving and quitting
 * each run their steps through SavePoint. GlobalVariables carries the flags that decide what a
 * return does.
 */
namespace Quorvane;

/// <summary>What the game does when the player leaves it, comes back to it, or closes it.</summary>
public static class ApplicationController
{
    private static UserDataManager Profile => UserDataManager.Instance;

    public static void ProcessApplicationPause(bool isPause)
    {
        if (isPause)
        {
            SwitchOut();
        }
        else
        {
            SwitchBack();
        }
    }

    /// <summary>Each step is tried, whatever became of those before it.</summary>
    public static void ProcessApplicationQuit() => SavePoint.Run(SaveGameInProgress, KeepLostBestScore, SaveProfileAtQuit);

    /// <summary>
    /// Acts only if a GameLogic exists and its state to save is Over; a game still being played is
    /// left to SaveGameInProgress.
    /// </summary>
    private static void KeepLostBestScore()
    {
        // A lost game is not resumed, so its summary will never come. After a mere pause it still does.
        if (App.Find<GameLogic>() is { StateToSave: GameLogic.GameState.Over } lost)
        {
            lost.KeepBestScore();
        }
    }

    private static void SaveProfileAtQuit()
    {
        // Quitting can come before the profile has loaded, and then nothing is stamped or saved.
        if (Profile.IsLoaded)
        {
            StampQuitTime();
            Profile.Save();
        }
    }

    private static void SaveGameInProgress()
    {
        // Other scenes have no level in play, so there this step does nothing.
        if (Scenes.Active == SceneName.Game)
        {
            LevelManager.Instance.SaveLevel(GlobalVariables.GameType);
        }
    }

    /// <summary>Each step is tried, whatever became of those before it.</summary>
    private static void SwitchOut() => SavePoint.Run(SaveGameInProgress, PlanReminders, SaveProfileAtPause);

    private static void PlanReminders()
    {
        Log.Info("###Switch out pause");
        NotificationManager.RegisterNotifications();
    }

    /// <summary>
    /// The stamp must come before the save, or the stored profile would keep the previous quit
    /// time.
    /// </summary>
    private static void SaveProfileAtPause()
    {
        StampQuitTime();
        Log.Info("quit time out " + Profile.userData.LastQuitTime);
        Profile.Save();
    }

    private static void SwitchBack()
    {
        Log.Info("###Switch back pause");
        Log.Info("Is resume from desktop " + GlobalVariables.ResumeFromDesktop);
        Log.Info("Remove ads purchased RemoveInterstitialAd " + Profile.userData.RemoveAdPurchased);
        Profile.Save();
        // A false flag excuses one return from the ad and from clearing reminders. It is set again
        // here, so the next return takes the other branch unless something clears it first.
        if (!GlobalVariables.ResumeFromDesktop)
        {
            GlobalVariables.ResumeFromDesktop = true;
            Log.Info("cant not showResumeGameInterstitial");
        }
        else
        {
            NotificationManager.UnregisterAllNotifications();
            OfferReturnInterstitial();
        }
        DismissRatePrompt();
    }

    private static void OfferReturnInterstitial()
    {
        if (GameAdLogic.IsShowResumeGameInterstitial(resumeFromDesktop: true))
        {
            QuorvaneAdManager.Instance.ShowInterstitial("ReturnFromDesktop", resumeFromDesktop: true);
            TALogController.LogWatchAd(WatchAdType.interstitial, PlaceType.resume);
        }
        else
        {
            Log.Info("!IsShowResumeGameInterstitial");
        }
    }

    private static void DismissRatePrompt()
    {
        Log.Info(" switch out rate " + GlobalVariables.SwitchOutRate);
        // Clearing the flag makes one request hide the dialog once; later returns leave it alone.
        if (GlobalVariables.SwitchOutRate)
        {
            GlobalVariables.SwitchOutRate = false;
            DialogManager.Instance.HideDialog(DialogName.RateDlg);
        }
    }

    /// <summary>
    /// Changes the profile in memory only, as ticks; the caller has to save it.
    /// </summary>
    private static void StampQuitTime() => Profile.userData.LastQuitTime = Time.Now.Ticks;
}
