/*
 * Turns an AdEvent into log text and writes it through Log.Info. Each line is built from the
 * kind's name, the ad instance if one is given, and the details that suit the kind; the kind then
 * decides whether the line gets the "Ads: " prefix and whether it is written once or twice.
 */
using static System.FormattableString;
using static Quorvane.AdEventKind;

namespace Quorvane;

/// <summary>The log lines of the ad wrapper and its listener.</summary>
internal static class AdLog
{
    public static void Write(string line) => Log.Info("Ads: " + line);

    public static void Write(AdEvent happened)
    {
        var line = $"I got {happened.Kind}Event{Instance(happened)}{Details(happened)}";
        switch (happened.Kind)
        {
            // Enum members compare by their declared order, so this covers the offerwall kinds,
            // which are logged without the prefix.
            case >= OfferwallOpened and <= OfferwallAvailable:
                Log.Info(line);
                break;
            case ImpressionSuccess:
                Write($"{line} ToString(): {happened.Impression}");
                Write($"{line} allData: {AllData(happened.Impression)}");
                break;
            default:
                Write(line);
                break;
        }
    }

    /// <summary>
    /// A missing impression or revenue leaves its value blank after the equals sign, and the
    /// invariant format keeps a decimal point in the revenue whatever the device's culture.
    /// </summary>
    private static string AllData(AdImpression? shown) =>
        Invariant($"network={shown?.AdNetwork} unit={shown?.AdUnit} instance={shown?.InstanceName} revenue={shown?.Revenue}");

    private static string Instance(AdEvent happened) => happened.InstanceId is { } id ? " for instance: " + id : "";

    /// <summary>
    /// A kind that isn't listed adds nothing, even if the event carries values.
    /// </summary>
    private static string Details(AdEvent happened) => happened.Kind switch
    {
        RewardedVideoAvailabilityChanged or OfferwallAvailable => ", value = " + happened.Available,
        RewardedVideoAdRewarded => Invariant($", amount = {happened.RewardAmount} name = {happened.RewardName}"),
        RewardedVideoAdClicked => ", name = " + happened.RewardName,
        OfferwallAdCredited => Invariant($", current credits = {happened.Credits} totalCredits = {happened.TotalCredits}"),
        InterstitialAdLoadFailed or BannerAdLoadFailed => Failure(happened, ", code: ", ", description : "),
        InterstitialAdLoadFailedDemandOnly => Failure(happened, ", error code: ", ",error description : "),
        InterstitialAdShowFailedDemandOnly => Failure(happened, ", error code :  ", ",error description : "),
        RewardedVideoAdShowFailed or RewardedVideoAdLoadFailedDemandOnly or RewardedVideoAdShowFailedDemandOnly
            or InterstitialAdShowFailed or OfferwallShowFailed or GetOfferwallCreditsFailed =>
            Failure(happened, ", code :  ", ", description : "),
        _ => "",
    };

    /// <summary>
    /// The callers pass the labels in because their spacing and wording differ between kinds.
    /// </summary>
    private static string Failure(AdEvent happened, string beforeCode, string beforeDescription) =>
        Invariant($"{beforeCode}{happened.ErrorCode}{beforeDescription}{happened.ErrorDescription}");
}
