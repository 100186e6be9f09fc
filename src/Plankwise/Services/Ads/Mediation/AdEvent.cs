namespace Quorvane;

/// <summary>Something that the ad service reports, with the details that its kind has.</summary>
public sealed record AdEvent(AdEventKind Kind)
{
    public bool Available { get; init; }

    public string? RewardName { get; init; }

    public int RewardAmount { get; init; }

    public int ErrorCode { get; init; }

    public string? ErrorDescription { get; init; }

    public string? InstanceId { get; init; }

    public int? Credits { get; init; }

    public int? TotalCredits { get; init; }

    public AdImpression? Impression { get; init; }
}
