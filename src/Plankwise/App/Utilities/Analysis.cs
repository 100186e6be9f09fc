namespace Quorvane.Kilnworks.Libs.Analysis;

/// <summary>The library's event counter. No service stands behind it, so events are dropped.</summary>
public static class Analysis
{
    public static void CountEvent(string eventId, IReadOnlyDictionary<string, string>? attributes, int value) { }
}
