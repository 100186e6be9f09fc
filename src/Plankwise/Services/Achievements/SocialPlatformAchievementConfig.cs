/*
 * Ties the service's identifier strings to the thresholds that earn them, as ladders that
 * GameServices walks rung by rung. Each ladder runs from its lowest threshold to its highest, and
 * that order matters, because reaching one rung reveals whichever rung is listed next. The two
 * score ladders are reported from here: a public method picks the ladder, and ReportRunningGame
 * reads the score of the running game and passes both to GameServices.UnlockLadder. The other
 * three hold counts instead of scores, the kind of value that GameServices.IncrementLadder takes.
 */
namespace Quorvane;

/// <summary>The identifiers under which the game services know the achievements and leaderboards, and the five ladders.</summary>
public static class SocialPlatformAchievementConfig
{
    /// <summary>
    /// The string value is what reaches the service, through AchievementStep.Id, so changing it
    /// points reports at a different achievement, while the constant's name matters only to the
    /// code.
    /// </summary>
    public const string achievement_novice = "novice";
    public const string achievement_regular = "regular";
    public const string achievement_advanced = "advanced";
    public const string achievement_expert = "expert";
    public const string achievement_master = "master";

    public const string achievement_rookie = "rookie";
    public const string achievement_challenger = "challenger";
    public const string achievement_semipro = "semipro";
    public const string achievement_specialist = "specialist";
    public const string achievement_hero = "hero";

    /// <summary>
    /// The first rung has no numeral here or in the collector group, whereas the destroyer group
    /// starts at _i, so an identifier can't be built from a rung's number.
    /// </summary>
    public const string achievement_never_say_never = "never_say_never";
    public const string achievement_never_say_never_ii = "never_say_never_ii";
    public const string achievement_never_say_never_iii = "never_say_never_iii";

    public const string achievement_destroyer_i = "destroyer_i";
    public const string achievement_destroyer_ii = "destroyer_ii";
    public const string achievement_destroyer_iii = "destroyer_iii";
    public const string achievement_destroyer_iv = "destroyer_iv";

    public const string achievement_collector = "collector";
    public const string achievement_collector_ii = "collector_ii";
    public const string achievement_collector_iii = "collector_iii";
    public const string achievement_collector_iv = "collector_iv";

    /// <summary>
    /// These six stand in no ladder below, so the ladder methods never report them.
    /// </summary>
    public const string achievement_good_luck = "good_luck";
    public const string achievement_get_some_sleep = "get_some_sleep";
    public const string achievement_chain_breaker = "chain_breaker";
    public const string achievement_bomb_expert = "bomb_expert";
    public const string achievement_games_played = "games_played";
    public const string achievement_pieces_placed = "pieces_placed";

    /// <summary>
    /// The value for the advanced board begins with "advance", without the final d of the
    /// constant's name, so neither can be derived from the other.
    /// </summary>
    public const string leaderboard_classic = "classic_scores";
    public const string leaderboard_advanced = "advance_scores";

    /// <summary>Reached by the score that a Classic or tournament game ends on.</summary>
    public static IReadOnlyList<AchievementStep> ClassicnNormalAchievements { get; } =
    [
        new(achievement_novice, 200),
        new(achievement_regular, 500),
        new(achievement_advanced, 1000),
        new(achievement_expert, 2000),
        new(achievement_master, 5000),
    ];

    /// <summary>By the final score of an Advance game.</summary>
    public static IReadOnlyList<AchievementStep> AdvancedNormalAchievements { get; } =
    [
        new(achievement_rookie, 400),
        new(achievement_challenger, 800),
        new(achievement_semipro, 1200),
        new(achievement_specialist, 2000),
        new(achievement_hero, 3000),
    ];

    /// <summary>By the games continued with a video.</summary>
    public static IReadOnlyList<AchievementStep> UseContinue { get; } =
    [
        new(achievement_never_say_never, 5),
        new(achievement_never_say_never_ii, 25),
        new(achievement_never_say_never_iii, 50),
    ];

    /// <summary>By the locks and bombs removed.</summary>
    public static IReadOnlyList<AchievementStep> RemoveObstacles { get; } =
    [
        new(achievement_destroyer_i, 5),
        new(achievement_destroyer_ii, 25),
        new(achievement_destroyer_iii, 50),
        new(achievement_destroyer_iv, 100),
    ];

    /// <summary>By the lines cleared.</summary>
    public static IReadOnlyList<AchievementStep> MatchRows { get; } =
    [
        new(achievement_collector, 100),
        new(achievement_collector_ii, 300),
        new(achievement_collector_iii, 1000),
        new(achievement_collector_iv, 3000),
    ];

    /// <summary>
    /// The score is read during the call, so the game must still be findable and already hold the
    /// score to be reported.
    /// </summary>
    public static void ReportNewClassicHighScore() => ReportRunningGame(ClassicnNormalAchievements);

    public static void ReportNewHighScore() => ReportRunningGame(AdvancedNormalAchievements);

    /// <summary>At start-up there is no running game, and so nothing to report.</summary>
    private static void ReportRunningGame(IReadOnlyList<AchievementStep> ladder)
    {
        if (App.Find<GameLogic>() is { } game)
        {
            // A score of 1000 on the Classic ladder unlocks the rungs at 200, 500 and 1000 and
            // reveals the one at 2000. A score of 1050 unlocks the same three but reveals nothing,
            // since a reveal needs an exact match.
            GameServices.UnlockLadder(ladder, game.Score);
        }
    }
}
