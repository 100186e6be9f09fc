namespace Quorvane;

/// <summary>The platform's sign-in, achievements and leaderboards. It answers on the main thread.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Sets the client up, which brings back a sign-in from an earlier run.</summary>
    void Activate(bool savedGames, bool debugLog);

    void SignIn(Action<bool> answered);

    void SignOut();

    void ShowPopUpsAtTop();

    /// <param name="percent">0 reveals the achievement, 100 unlocks it.</param>
    void ReportProgress(string achievement, int percent, Action<bool>? answered);

    void Increment(string achievement, int steps);

    void ReportScore(string leaderboard, int score, Action<bool>? answered);

    void ShowAchievements();

    void ShowLeaderboards();
}
