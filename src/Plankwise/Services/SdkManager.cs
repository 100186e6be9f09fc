/*
 * Brings up event analytics, attribution and crash reporting, and records their state for the code
 * that sends events. InitSDK starts a routine that waits for the player's profile and then starts
 * the services one after another, since later steps use what earlier ones set up. The
 * crash-reporting check answers through a callback, so its result may come after the routine has
 * ended. The static queries look the instance up and answer false if there is none.
 */
namespace Quorvane;

/// <summary>Starts the three reporting services, in their order, and knows which of them are up.</summary>
public sealed class SdkManager : MonoSingleton<SdkManager>
{
    public const string MainChannel = "GooglePlay";
    public const string OtherChannel = "Amazon";

    private bool hasBegun;
    private bool analyticsStarted;
    /// <summary>
    /// Null until the dependency check has answered or thrown.
    /// </summary>
    private DependencyStatus? crashReporting;

    public static bool IsTAInitialized => App.Find<SdkManager>() is { analyticsStarted: true };

    private static IEventAnalytics Analytics => App.Get<IEventAnalytics>();

    /// <summary>
    /// True once there is any answer, even a bad one; FirebaseInitSuccess tells whether the service
    /// can be used.
    /// </summary>
    public static bool FirebaseInitFinish() => App.Find<SdkManager>()?.crashReporting != null;

    public static bool FirebaseInitSuccess() => App.Find<SdkManager>()?.crashReporting == DependencyStatus.Available;

    public static bool IsAmazonStore() => PlatformManager.IsAmazonStore();

    public static int GetFirstDownloadVersion() => 0;

    public static void ShowAppTrackingRequest() => DebugUtils.SendLogToServer("show app tracking request");

    public static void GetChannelAndUpdateTA()
    {
        DebugUtils.SendLogToServer("get channel and update ta  start");
        GlobalVariables.Channel = IsAmazonStore() ? OtherChannel : MainChannel;
        GetAnalysisData();
        DebugUtils.SendLogToServer("get channel and update ta  end");
    }

    /// <summary>
    /// Call it only after InitThinkingAnalytics, because ThinkingAnalyticsManager drops updates
    /// sent before the service has started.
    /// </summary>
    public static void GetAnalysisData()
    {
        var device = App.Current.Host.Device;
        DebugUtils.Log(DebugType.Analytics, "GetAnalysisData");
        ThinkingAnalyticsManager.TriggerUserPropertyUpdate(new EventProperties
        {
            ["device_id"] = Analytics.DeviceId,
            ["os"] = device.OperatingSystem,
            ["device_type"] = device.Model,
        });
    }

    public static void CheckFirebase()
    {
        DebugUtils.SendLogToServer("check firebase");
        try
        {
            CheckCrashReporting(Instance.OnCrashReportingChecked);
        }
        catch (Exception error)
        {
            // An exception while asking is stored as an answer too, so FirebaseInitFinish becomes
            // true instead of waiting for a callback that may not come.
            Instance.crashReporting = DependencyStatus.Failed;
            Log.Warning("FireBase初始化报错！" + error);
        }
    }

    /// <summary>Has the crash-reporting service check what it needs, and brings its answer to the main thread.</summary>
    public static void CheckCrashReporting(Action<DependencyStatus> answered)
    {
        // The app is captured before the check, because the callback may run on any thread; there
        // it does nothing but post the work to this app.
        var app = App.Current;
        App.Get<ICrashReporting>().CheckDependencies(status => app.Post(() =>
        {
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }

            answered(status);
        }));
    }

    /// <summary>Acts once in a run, although the level editor comes back through the loading scene.</summary>
    public void InitSDK()
    {
        // The flag is set before the routine starts, so a second call during the wait for the
        // profile does not start the services twice.
        if (!hasBegun)
        {
            hasBegun = true;
            StartRoutine(StartServices());
        }
    }

    public void InitThinkingAnalytics()
    {
        var settings = GameSettings.Current;
        DebugUtils.SendLogToServer("init ThinkingAnalytics start");
        DebugUtils.Log(DebugType.Analytics, "InitThinkingAnalytics");
        Analytics.Start(new AnalyticsOptions(settings.AnalyticsAppId, settings.AnalyticsAddress, settings.TimeServer)
        {
            WritesOwnLog = false,
            SendsAutomaticEvents = true,
            SharesWithAttribution = true,
        });
        // Set only after Start has returned, so a start that throws leaves later events to be
        // dropped. It comes before the message, so that whoever receives TaInitFinishEvent already
        // finds IsTAInitialized true.
        analyticsStarted = true;
        Analytics.Login(UserData.Current.Uid);
        DebugUtils.SendLogToServer("init ThinkingAnalytics end");
        MessageSystemManager.Instance.SendMessage(EventMessageType.TaInitFinishEvent);
    }

    public void InitAppsFlyer()
    {
        DebugUtils.SendLogToServer("init Appsflyer start");
        App.Get<IAttribution>().Start();
        DebugUtils.SendLogToServer("init Appsflyer end");
    }

    protected override void Init() => Owner.KeepAcrossScenes().Add(new TALogController());

    protected override void OnFirstFrame() => ShowAppTrackingRequest();

    /// <summary>
    /// Sends the properties that were set one by one since the last update as a single batch. If a
    /// key was set twice, the later value is sent.
    /// </summary>
    protected override void OnUpdate() => ThinkingAnalyticsManager.SendUserPropertyUpdate();

    private IEnumerable<Wait> StartServices()
    {
        // The profile holds the player's id. It is there by the next frame, unless start-up has failed.
        do
        {
            // Yields at least once, even when the profile is already loaded.
            yield return Wait.NextFrame;
        }
        while (!UserDataManager.Instance.IsLoaded);

        DebugUtils.SendLogToServer("sdk init start");
        InitThinkingAnalytics();
        // The distinct id is read once analytics has started, and handed over before attribution
        // starts, so that attribution has it from the beginning.
        App.Get<IAttribution>().SetCustomerUserId(Analytics.DistinctId);
        InitAppsFlyer();
        // The device properties need analytics running, which the first step has seen to.
        GetChannelAndUpdateTA();
        CheckFirebase();
        DebugUtils.SendLogToServer("sdk init end");
    }

    private void OnCrashReportingChecked(DependencyStatus status)
    {
        // Stored whatever the status is, since FirebaseInitFinish looks only for an answer.
        crashReporting = status;
        if (status == DependencyStatus.Available)
        {
            DebugUtils.Log(DebugType.Init, "check firebase dependencies success, firebase can be used");
        }
        else
        {
            DebugUtils.LogError(DebugType.Init, "check firebase dependencies failed, do not use firebase");
        }
    }
}
