namespace Quorvane;

/// <summary>Sends several analytics events in one call.</summary>
public static class DataAnalyticsStaticBaseClass
{
    public static void LogThinkingAnalyticsEventNew(IReadOnlyDictionary<AnalyticsEvent, EventProperties> events)
    {
        if (TestConfig.active)
        {
            return;
        }

        try
        {
            foreach (var (name, properties) in events)
            {
                ThinkingAnalyticsManager.Track(name.ToString(), properties);
            }
        }
        catch (Exception)
        {
            // A lost event is not worth troubling the caller with.
        }
    }
}
