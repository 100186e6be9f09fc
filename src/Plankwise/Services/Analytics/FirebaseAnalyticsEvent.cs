namespace Quorvane;

/// <summary>The game's events for the crash-reporting service's log, named as they are sent.</summary>
public enum FirebaseAnalyticsEvent
{
    play_level = 0,
}
