using System.Text.Json.Serialization;

namespace Quorvane.Vesk.Core.UI;

/// <summary>Where one player stands in a room.</summary>
public sealed record TournamentResult
{
    public int Id { get; init; }

    public int PlayerId { get; init; }

    public int HeadId { get; set; }

    public TournamentRoomData? Room { get; init; }

    /// <summary>The place in the room, from 0.</summary>
    public int Rank { get; set; }

    public int Score { get; init; }

    public string? PlayerName { get; set; }

    public bool RewardClaimed { get; set; }

    /// <summary>Diamonds won.</summary>
    public int Reward { get; init; }

    public bool ScoreUploaded { get; init; }

    /// <summary>The room has not been settled, as far as is known.</summary>
    [JsonIgnore]
    public bool IsRunning => string.IsNullOrEmpty(Room?.EndTime);

    [JsonIgnore]
    public bool HasUnclaimedReward => Reward > 0 && !RewardClaimed;

    /// <summary>The room is settled, and the entry has won something, claimed or not.</summary>
    [JsonIgnore]
    public bool HasWon => !IsRunning && Reward > 0;

    [JsonIgnore]
    public bool CanClaim => HasWon && !RewardClaimed;
}
