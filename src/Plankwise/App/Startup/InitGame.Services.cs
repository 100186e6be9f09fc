/*
 * Starts the outside services for InitGame's first frame: crash reporting, the game services and
 * the ads. InitPlayerServices reads the profile, so it must run after InitUserData; InitAnalytics
 * only leaves a callback that acts on the reported status.
 */
namespace Quorvane;

public sealed partial class InitGame
{
    private static void InitAnalytics()
    {
        Log.Info("InitAnalytics firebase");
        SdkManager.CheckCrashReporting(status =>
        {
            // With any other status, collection isn't enabled here, and start-up goes on
            // regardless.
            if (status == DependencyStatus.Available)
            {
                InitializeFirebase();
            }
        });
    }

    private static void InitializeFirebase()
    {
        var crashReporting = App.Get<ICrashReporting>();
        Log.Info("Enabling data collection.");
        crashReporting.EnableCollection();
        Log.Info("Set user properties.");
        crashReporting.SetUserProperty("sign_up_method", "Google");
    }

    private static void InitPlayerServices()
    {
        if (UserData.Current.GameCenterLogined)
        {
            InitGpService();
        }

        // Both are made on first use, and the wrapper starts the ad service on its first frame.
        _ = QuorvaneAdManager.Instance;
        _ = IronSourceManager.Instance;
    }

    private static void InitGpService()
    {
        GameServices.Activate();
        // Scores are reported only if the player is signed in straight after activation.
        if (GameServices.IsSignedIn)
        {
            SocialPlatformAchievementConfig.ReportNewClassicHighScore();
            SocialPlatformAchievementConfig.ReportNewHighScore();
        }
    }
}
