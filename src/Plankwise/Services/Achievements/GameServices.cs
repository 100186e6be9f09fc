namespace Quorvane;

/// <summary>The game's way to the platform's game services. While the player is signed out, reports do nothing.</summary>
public static class GameServices
{
    private const int Revealed = 0;
    private const int Complete = 100;

    public static bool IsSignedIn => Service.IsSignedIn;

    private static IGameServices Service => App.Get<IGameServices>();

    private static IGameServices? SignedIn => IsSignedIn ? Service : null;

    public static void Activate() => Service.Activate(savedGames: true, debugLog: true);

    /// <summary>Hands the player over to the sign-in, and notes a success in the profile.</summary>
    public static void SignIn(Action<bool>? answered = null) => LeaveForService().SignIn(success =>
    {
        Log.Info("Authenticate callback retrieved.");
        if (success)
        {
            UserData.Current.GameCenterLogined = true;
            Log.Info("Authentication success!");
            Service.ShowPopUpsAtTop();
        }

        answered?.Invoke(success);
    });

    public static void SignOut() => Service.SignOut();

    public static void ShowAchievements() => LeaveForService().ShowAchievements();

    public static void ShowLeaderboards() => LeaveForService().ShowLeaderboards();

    public static void Reveal(string achievement) => SignedIn?.ReportProgress(achievement, Revealed, answered: null);

    /// <param name="successLine">Logged when the service has accepted the report.</param>
    public static void Unlock(string achievement, string? successLine = null) =>
        SignedIn?.ReportProgress(achievement, Complete, successLine == null ? null : success => LogIf(success, successLine));

    public static void Increment(string achievement) => SignedIn?.Increment(achievement, steps: 1);

    /// <param name="doneLine">Logged when the service has answered.</param>
    public static void ReportScore(string leaderboard, int score, string? doneLine = null) =>
        SignedIn?.ReportScore(leaderboard, score, doneLine == null ? null : _ => Log.Info(doneLine));

    /// <summary>Counts one more towards every step of a ladder. Reaching a step reveals the next.</summary>
    /// <param name="counter">The game's own count, with this one in it.</param>
    public static void IncrementLadder(IReadOnlyList<AchievementStep> ladder, int counter)
    {
        for (var step = 0; step < ladder.Count; step++)
        {
            Increment(ladder[step].Id);
            RevealNextIfJustReached(ladder, step, counter);
        }
    }

    /// <summary>Unlocks every step of a ladder that a score has reached.</summary>
    public static void UnlockLadder(IReadOnlyList<AchievementStep> ladder, int score)
    {
        for (var step = 0; step < ladder.Count; step++)
        {
            RevealNextIfJustReached(ladder, step, score);
            if (score >= ladder[step].Threshold)
            {
                Unlock(ladder[step].Id);
            }
        }
    }

    private static void RevealNextIfJustReached(IReadOnlyList<AchievementStep> ladder, int step, int value)
    {
        if (value == ladder[step].Threshold && step + 1 < ladder.Count)
        {
            Reveal(ladder[step + 1].Id);
        }
    }

    private static IGameServices LeaveForService()
    {
        GlobalVariables.ResumeFromDesktop = false;
        return Service;
    }

    private static void LogIf(bool success, string line)
    {
        if (success)
        {
            Log.Info(line);
        }
    }
}
