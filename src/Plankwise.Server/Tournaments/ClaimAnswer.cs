namespace Quorvane.Plankwise.Server;

/// <summary>What a claim paid.</summary>
internal sealed record ClaimAnswer(long Diamonds);
