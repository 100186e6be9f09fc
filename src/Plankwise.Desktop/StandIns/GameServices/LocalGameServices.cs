/*
 * Keeps one player's sign-in, achievement progress and best scores in a PlayerRecord, which a
 * JsonFile loads and stores. Reports count only while IsSignedIn holds; they alter the record
 * through file.Change, and Save writes it later. ReportProgress and Increment both look up the
 * achievement with Find and add steps through Advance, which announces it once complete. The two
 * Show methods pass the same record to the screens.
 */
namespace Quorvane.Plankwise.Desktop;

/// <summary>Stands in for the platform's game services, with one player's achievements and best scores in a file.</summary>
public sealed class LocalGameServices : IGameServices
{
    public const string FileName = "game-services.json";

    internal const int ScoresKept = 5;

    private const int Complete = 100;

    private readonly JsonFile<PlayerRecord> file = new(FileName, "#storage_game_services_set_aside");
    private bool active;

    /// <summary>
    /// The stored sign-in outlives a run but active does not, so it takes effect only after
    /// Activate, or a fresh SignIn, in this run.
    /// </summary>
    public bool IsSignedIn => active && file.Content.SignedIn;

    public void Activate(bool savedGames, bool debugLog) => active = true;

    public void SignIn(Action<bool> answered) => SignInScreen.Open(accepted =>
    {
        if (accepted)
        {
            // Sets both flags at once, so IsSignedIn is already true when answered runs below.
            active = file.Change().SignedIn = true;
            App.Current.Post(Save);
        }

        answered(accepted);
    });

    public void SignOut()
    {
        file.Change().SignedIn = false;
        Save();
    }

    public void ShowPopUpsAtTop() => file.Change().PopUpsAtTop = true;

    public void ReportProgress(string achievement, int percent, Action<bool>? answered)
    {
        var known = Find(achievement);
        if (known != null)
        {
            file.Change().Revealed.Add(achievement);
            // Less than 100 percent only reveals the achievement, because Advance ignores 0 steps;
            // 100 or more asks for all the steps at once.
            Advance(known, percent >= Complete ? known.Steps : 0);
        }

        Answer(answered, known != null);
    }

    public void Increment(string achievement, int steps)
    {
        // Find gives null when signed out or for an unknown id, and then nothing happens, as for
        // an achievement that isn't counted.
        if (Find(achievement) is { IsCounted: true } counted)
        {
            Advance(counted, steps);
        }
    }

    /// <summary>A score ends a game, which is a good moment to save.</summary>
    public void ReportScore(string leaderboard, int score, Action<bool>? answered)
    {
        if (IsSignedIn && score > 0)
        {
            var boards = file.Change().Scores;
            var scores = boards.GetValueOrDefault(leaderboard, []).Append(new DatedScore(score, DateOnly.FromDateTime(Time.Now)));
            // The sort is stable and the new score was appended last, so it ranks below an equal
            // older one; a tie with the fifth is dropped.
            boards[leaderboard] = [.. scores.OrderByDescending(entry => entry.Score).Take(ScoresKept)];
            App.Current.Post(Save);
        }

        Answer(answered, IsSignedIn);
    }

    public void ShowAchievements() => AchievementsScreen.Open(file.Content, IsSignedIn);

    public void ShowLeaderboards() => BestScoresScreen.Open(file.Content, IsSignedIn);

    internal void Save() => file.Save();

    private static void Answer(Action<bool>? answered, bool success)
    {
        if (answered != null)
        {
            App.Current.Post(() => answered(success));
        }
    }

    private Achievement? Find(string id) => IsSignedIn ? Achievement.All.FirstOrDefault(known => known.Id == id) : null;

    private void Advance(Achievement achievement, int steps)
    {
        var player = file.Content;
        if (steps <= 0 || player.HasEarned(achievement))
        {
            return;
        }

        // Progress stops at the goal: 8 of 10 plus 5 is stored as 10. The check below sees it only
        // because Change and Content give the same record.
        file.Change().Progress[achievement.Id] = Math.Min(player.StepsDone(achievement) + steps, achievement.Steps);
        if (player.HasEarned(achievement))
        {
            AchievementPopUp.Announce(achievement, player.PopUpsAtTop);
        }
    }
}
