/*
 * Passes an event to EventSending, which logs and drops it if the parameters are null, testing is
 * on or the dependency check is still unanswered.
 */
namespace Quorvane;

/// <summary>Writes game events to the crash-reporting service's log.</summary>
public static class FirebaseLogController
{
    public static void Log(FirebaseAnalyticsEvent name, EventProperties? parameters) => EventSending.Send(
        name.ToString(),
        parameters,
        EventSending.WhileTesting() ?? EventSending.UnlessStarted(SdkManager.FirebaseInitFinish()),
        EventSending.AnalyticsFailure,
        App.Get<ICrashReporting>().LogEvent);
}
