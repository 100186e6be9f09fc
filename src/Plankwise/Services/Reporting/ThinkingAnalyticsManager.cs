namespace Quorvane;

/// <summary>The gate to the event-analytics service. Whatever comes before the service has started is dropped.</summary>
public static class ThinkingAnalyticsManager
{
    private static IEventAnalytics? Started => SdkManager.IsTAInitialized ? App.Get<IEventAnalytics>() : null;

    public static void TriggerUserPropertyUpdate(EventProperties properties) => Started?.SetUserProperties(properties);

    /// <summary>Keeps a property back, to be sent with the others of this frame.</summary>
    public static void TriggerUserPropertyUpdate(string key, object? value)
    {
        if (SdkManager.IsTAInitialized)
        {
            App.Shared<Batch>().Properties[key] = value;
        }
    }

    public static void SendUserPropertyUpdate()
    {
        if (App.Find<Batch>() is { } batch)
        {
            App.Forget<Batch>();
            TriggerUserPropertyUpdate(batch.Properties);
        }
    }

    public static void Track(string name, EventProperties? properties = null) => Started?.Track(name, properties ?? []);

    public static void Login(string accountId) => Started?.Login(accountId);

    public static void Logout() => Started?.Logout();

    private sealed class Batch
    {
        public EventProperties Properties { get; } = [];
    }
}
