/*
 * Books a finished game. Record first updates the two score streaks and the total of games,
 * whatever the mode, and then the play count, achievements, best score and leaderboard of Classic
 * or Advance. The streaks live in GlobalVariables, the counts and best scores in the profile.
 */
using static Quorvane.SocialPlatformAchievementConfig;

namespace Quorvane.Vesk.Core.UI;

/// <summary>Enters a finished Classic or Advance game in the profile, and reports it to the services.</summary>
internal static class FinishedGames
{
    private const int GoodScore = 300;
    private const int PoorScore = 100;
    private const int StreakLength = 5;

    private static UserData Profile => UserData.Current;

    /// <summary>
    /// Gives the new best once Record has run, so a caller that needs the earlier one must ask
    /// first. Every mode but Advance gets the Classic best.
    /// </summary>
    public static int BestOf(GameType mode) => mode == GameType.Advance ? Profile.HighScore : Profile.HighBasicScore;

    public static void Record(GameType mode, int score)
    {
        // A score exactly on a limit still counts for its streak. One between the limits, such as
        // 200, sets both streaks back to 0.
        GlobalVariables.MoreThan300Score = Streak(GlobalVariables.MoreThan300Score, score >= GoodScore, achievement_good_luck);
        GlobalVariables.LessThan100Score =
            Streak(GlobalVariables.LessThan100Score, score <= PoorScore, achievement_get_some_sleep);
        Profile.TotalPlayedGames++;
        GameServices.Increment(achievement_games_played);
        TALogController.TALoGgameScore(score);
        TALogController.LogFinishLevel(FinishLevelType.fail);

        if (mode == GameType.Classic)
        {
            AppsflyerLogController.LogPlayLevel(++Profile.PlayNormalCount);
            GameServices.UnlockLadder(ClassicnNormalAchievements, score);
            RaiseBest(ref Profile.HighBasicScore, score, "NormalHighScore");
            GameServices.ReportScore(leaderboard_classic, score, "Classic highscore uploaded.");
        }
        else if (mode == GameType.Advance)
        {
            AppsflyerLogController.LogPlayLevel(++Profile.PlayAdvancedCount);
            GameServices.UnlockLadder(AdvancedNormalAchievements, score);
            RaiseBest(ref Profile.HighScore, score, "AdvancedHighScore");
            GameServices.ReportScore(leaderboard_advanced, score, "Advanced highscore uploaded.");
            RankNetwork.Instance.UpdateUserDatax();
        }
    }

    /// <returns>The streak's length with this game.</returns>
    private static int Streak(int before, bool goesOn, string achievement)
    {
        // With 4 before, a game that goes on gives 5 and unlocks the achievement; a sixth asks for
        // the unlock again, and one miss returns 0.
        var length = goesOn ? before + 1 : 0;
        if (length >= StreakLength)
        {
            GameServices.Unlock(achievement);
        }

        return length;
    }

    /// <summary>
    /// Writes through the reference straight into the profile's field. A score equal to the best
    /// changes nothing and sends no event.
    /// </summary>
    private static void RaiseBest(ref int best, int score, string eventId)
    {
        if (best < score)
        {
            best = score;
            Analysis.CountEvent(eventId, new Dictionary<string, string>(), score);
        }
    }
}
