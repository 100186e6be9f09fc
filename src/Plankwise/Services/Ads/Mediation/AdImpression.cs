namespace Quorvane;

/// <summary>One showing of an ad.</summary>
/// <param name="AdUnit">The format: banner, interstitial or rewarded video.</param>
/// <param name="Revenue">US dollars, if the network tells.</param>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double? Revenue = null);
