namespace Quorvane;

/// <summary>Tells the attribution service of the player's milestones.</summary>
public static class AppsflyerLogController
{
    /// <param name="count">Games played in the current mode, or the level.</param>
    public static void LogPlayLevel(int count)
    {
        if (count is 10 or 20 or 30 or 50 or 100)
        {
            Log(FormattableString.Invariant($"pass_{EventSending.Mode}_{count}"), new Dictionary<string, string>());
        }
    }

    public static void Log(string name, IReadOnlyDictionary<string, string>? values) => EventSending.Send(
        name, values, EventSending.WhileTesting(), "AppsflyerLogController failed ", App.Get<IAttribution>().Track);
}
