namespace Quorvane;

/// <summary>The service that collects what players do, and what is known of them.</summary>
public interface IEventAnalytics
{
    string DeviceId { get; }

    /// <summary>How the service knows this installation, whoever is logged in.</summary>
    string DistinctId { get; }

    void Start(AnalyticsOptions options);

    void Login(string accountId);

    void Logout();

    void Track(string name, EventProperties properties);

    /// <summary>Each value replaces the one that its key had.</summary>
    void SetUserProperties(EventProperties properties);
}
