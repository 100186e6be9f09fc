namespace Quorvane;

/// <summary>How the event-analytics service is started.</summary>
/// <param name="TimeServer">What the service sets its clock by.</param>
public sealed record AnalyticsOptions(string AppId, string UploadAddress, string TimeServer)
{
    public bool WritesOwnLog { get; init; }

    public bool SendsAutomaticEvents { get; init; }

    public bool SharesWithAttribution { get; init; }
}
