/*
 * Holds the player's stored state and answers questions about it: HasEarned rests on StepsDone,
 * and CanSee on HasEarned.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>What the game services remember of the player.</summary>
internal sealed class PlayerRecord : IStoredRecord
{
    public bool SignedIn { get; set; }

    public bool PopUpsAtTop { get; set; }

    /// <summary>Steps done, by achievement.</summary>
    public SortedDictionary<string, int> Progress { get; init; } = [];

    public SortedSet<string> Revealed { get; init; } = [];

    /// <summary>By leaderboard, the best first.</summary>
    public SortedDictionary<string, List<DatedScore>> Scores { get; init; } = [];

    /// <summary>
    /// JSON can hold a null in place of a list, which would break the code that reads the scores.
    /// </summary>
    bool IStoredRecord.IsSound => !Scores.ContainsValue(null!);

    /// <summary>
    /// A missing entry counts as 0, and a stored 12 of 10 reads as 10, so HasEarned can test for
    /// equality.
    /// </summary>
    public int StepsDone(Achievement achievement) => Math.Clamp(Progress.GetValueOrDefault(achievement.Id), 0, achievement.Steps);

    public bool HasEarned(Achievement achievement) => StepsDone(achievement) == achievement.Steps;

    /// <summary>
    /// Shown when first in its chain, earned, revealed, or preceded by an earned one. First throws
    /// if Previous names an unknown id.
    /// </summary>
    public bool CanSee(Achievement achievement) =>
        achievement.Previous == null
        || HasEarned(achievement)
        || Revealed.Contains(achievement.Id)
        || HasEarned(Achievement.All.First(other => other.Id == achievement.Previous));
}
