/*
 * Tells the kinds of AdEvent apart, and so decides how AdLog words each one. A member's name is
 * written into the log line as it stands, so renaming it changes the log, and the order of
 * declaration counts as well.
 */
namespace Quorvane;

/// <summary>The ad service's events, named as they are logged. The demand-only ones concern a single ad instance.</summary>
public enum AdEventKind
{
    RewardedVideoAvailabilityChanged,
    RewardedVideoAdOpened,
    RewardedVideoAdRewarded,
    RewardedVideoAdClosed,
    RewardedVideoAdStarted,
    RewardedVideoAdEnded,
    RewardedVideoAdShowFailed,
    RewardedVideoAdClicked,

    RewardedVideoAdLoadedDemandOnly,
    RewardedVideoAdLoadFailedDemandOnly,
    RewardedVideoAdOpenedDemandOnly,
    RewardedVideoAdRewardedDemandOnly,
    RewardedVideoAdClosedDemandOnly,
    RewardedVideoAdShowFailedDemandOnly,
    RewardedVideoAdClickedDemandOnly,

    InterstitialAdReady,
    InterstitialAdLoadFailed,
    InterstitialAdShowSucceeded,
    InterstitialAdShowFailed,
    InterstitialAdClicked,
    InterstitialAdOpened,
    InterstitialAdClosed,

    InterstitialAdReadyDemandOnly,
    InterstitialAdLoadFailedDemandOnly,
    InterstitialAdShowFailedDemandOnly,
    InterstitialAdClickedDemandOnly,
    InterstitialAdOpenedDemandOnly,
    InterstitialAdClosedDemandOnly,

    BannerAdLoaded,
    BannerAdLoadFailed,
    BannerAdClicked,
    BannerAdScreenPresented,
    BannerAdScreenDismissed,
    BannerAdLeftApplication,

    /// <summary>
    /// AdLog picks out these six by range, from OfferwallOpened to OfferwallAvailable, so they must
    /// stay together with those two at the ends. Any kind placed between them would lose the "Ads:
    /// " prefix.
    /// </summary>
    OfferwallOpened,
    OfferwallClosed,
    OfferwallShowFailed,
    OfferwallAdCredited,
    GetOfferwallCreditsFailed,
    OfferwallAvailable,

    ImpressionSuccess,
}
