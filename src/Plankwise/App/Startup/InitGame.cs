/*
 * Runs start-up in two stages. OnCreate starts the SDK and the framework; OnFirstFrame then shows
 * the loading animation, loads the profile, makes the lasting objects and schedules AsyncLoad,
 * which ends by opening a scene. The profile must come before PersistentObjects and the player
 * services, which depend on it.
 */
namespace Quorvane;

/// <summary>Takes the game from the loading scene to the first one that can be played.</summary>
public sealed partial class InitGame : Behaviour
{
    private const float LoaderDelay = 0.1f;

    protected override void OnCreate()
    {
        LogManager.Debug(LogTags.INIT, "***********   Game Init   ************");
        LogManager.Debug(LogTags.INIT, "GameVersion is: " + App.Current.Game.Version);
        App.Current.TargetFrameRate = GameEntry.FrameRate;
        SdkManager.Instance.InitSDK();
        CreateFramework();
    }

    protected override void OnFirstFrame()
    {
        // The &= can only turn logging off: a debug build keeps the setting it had.
        LogManager.Enabled &= App.Current.Host.Device.IsDebugBuild;
        ScreenManager.AdjustScreen();
        InitAnalytics();
        if (!StartupFailure.Attempt(ShowLoadingAnim))
        {
            return;
        }
        InitUserData();
        PersistentObjects.Ensure();
        LoadGameResources();
        InitPlayerServices();
    }

    private static void CreateFramework()
    {
        if (GameEntry.Instance != null)
        {
            Log.Info("框架已经加载了");
            return;
        }
        Log.Info("未找到框架");
        Resources.Instantiate(GameEntry.TemplatePath);
    }

    private static void InitUserData()
    {
        // The key goes in first, because the profile that Load reads is enciphered.
        UserDataManager.Instance.InitDesEncrypt(GlobalConstants.DesKey);
        UserDataManager.Instance.Load();
        if (Preferences.TakeSetAside() is { } keptAs)
        {
            Notices.Show("#storage_preferences_set_aside", Path.GetFileName(keptAs));
        }
    }

    private void LoadGameResources() => Timer.Schedule(this, LoaderDelay, () => StartRoutine(AsyncLoad()));
}
