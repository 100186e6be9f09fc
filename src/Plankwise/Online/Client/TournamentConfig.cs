namespace Quorvane.Vesk.Core.UI;

/// <summary>A kind of tournament room. Its fee and prizes are diamonds.</summary>
public sealed record TournamentConfig
{
    public int Id { get; init; }

    /// <summary>The kind's number, 1 to 7.</summary>
    public int Type { get; init; }

    public int PrizePool { get; init; }

    public int PlayerNum { get; init; }

    public int Rank1 { get; init; }

    public int Rank2 { get; init; }

    public int Rank3 { get; init; }

    public int RegistrationFee { get; init; }

    /// <summary>Seconds of play.</summary>
    public int Time { get; init; }
}
