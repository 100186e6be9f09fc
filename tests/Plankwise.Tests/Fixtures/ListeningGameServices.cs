namespace Quorvane.Plankwise.Tests;

/// <summary>Game services that a player is signed in to, and that note each report as "id percent" or "id +steps".</summary>
internal sealed class ListeningGameServices : IGameServices
{
    public List<string> Reports { get; } = [];

    /// <summary>Takes the place of the game services of the run.</summary>
    public static ListeningGameServices Listen() =>
        (ListeningGameServices)App.Register<IGameServices>(new ListeningGameServices());

    public bool IsSignedIn => true;

    public void Activate(bool savedGames, bool debugLog) => Reports.Add("activated");

    public void ReportProgress(string achievement, int percent, Action<bool>? answered) =>
        Reports.Add($"{achievement} {percent}");

    public void Increment(string achievement, int steps) => Reports.Add($"{achievement} +{steps}");

    public void ReportScore(string leaderboard, int score, Action<bool>? answered) => Reports.Add($"{leaderboard} {score}");

    public void SignIn(Action<bool> answered) { }

    public void SignOut() { }

    public void ShowPopUpsAtTop() { }

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }
}
