namespace Quorvane;

/// <summary>What the senders of events share: one that can't be sent is logged and lost, and the game goes on.</summary>
internal static class EventSending
{
    public const string AnalyticsFailure = "LogThinkingAnalyticsEvent failed ";

    /// <summary>The mode, as events name it.</summary>
    public static string Mode => GlobalVariables.GameType.ToString().ToLowerInvariant();

    public static void Send<T>(string name, T? values, string? obstacle, string failure, Action<string, T> send)
        where T : class
    {
        if (values == null || obstacle != null)
        {
            Log.Info($"{(values == null ? "item = null" : obstacle)} :{name}");
            return;
        }

        try
        {
            send(name, values);
        }
        catch (Exception error)
        {
            DebugUtils.LogError(DebugType.Analytics, failure + error);
        }
    }

    public static string? UnlessStarted(bool started) => started ? null : "IsTAInitialized = false";

    public static string? WhileTesting() => TestConfig.active ? "TestConfig = true" : null;
}
