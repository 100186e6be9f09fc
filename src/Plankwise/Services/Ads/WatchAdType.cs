namespace Quorvane;

/// <summary>The kinds of ad that the profile counts.</summary>
public enum WatchAdType
{
    interstitial = 0,
    video = 1,
}
