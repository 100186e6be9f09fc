namespace Quorvane;

/// <summary>Whether the device has what the crash-reporting service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
    Failed,
}
