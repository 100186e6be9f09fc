/*
 * Each log method gathers the properties of one event and passes them to TALog, which sends them
 * through EventSending once the analytics service has started. LogPlayLevel starts the shared play
 * clock and LogFinishLevel stops it, so the play time is right only if the two are called in turn
 * for each game.
 */
namespace Quorvane;

/// <summary>Builds the game's analytics events. Its one instance tells the play clock of pauses.</summary>
public sealed class TALogController : Behaviour
{
    /// <summary>Anything longer is taken for a game that was left running.</summary>
    private const float LongestPlaySeconds = 3600;

    private static PlayClock Clock => App.Shared<PlayClock>();

    /// <summary>
    /// Games outside level mode are reported as level 0.
    /// </summary>
    private static int Level => GlobalVariables.GameType == GameType.Level ? UserData.Current.Level : 0;

    public static void TALog(AnalyticsEvent name, EventProperties? properties) => EventSending.Send(
        name.ToString(),
        properties,
        EventSending.UnlessStarted(SdkManager.IsTAInitialized),
        EventSending.AnalyticsFailure,
        App.Get<IEventAnalytics>().Track);

    public static void LogPlayLevel()
    {
        TALog(AnalyticsEvent.play_level, new()
        {
            ["type"] = EventSending.Mode,
            ["coin"] = UserData.Current.Coin,
            ["level"] = Level,
        });
        // The clock starts even if the event was dropped, because TALog returns normally in that
        // case.
        Clock.Start();
    }

    public static void LogFinishLevel(FinishLevelType result)
    {
        // Stop also clears the pause total, so both values are taken in this one call. A game
        // started at 100 s, paused for 30 s and stopped at 200 s gives 70 played and 30 paused.
        var (played, paused) = Clock.Stop();
        // A game of 3600 s or more is sent with a play time of 0, while the log line below still
        // shows the measured time.
        TALog(AnalyticsEvent.finish_level, new()
        {
            ["type"] = EventSending.Mode,
            ["result"] = result.ToString(),
            ["gain_coin"] = LevelManager.Instance.GetCollectCoinNum(),
            ["play_time"] = played < LongestPlaySeconds ? played : 0,
            ["level"] = Level,
        });
        Log.Info(FormattableString.Invariant(
            $"LogFinishLevel startTime：{Clock.StartTime} pauseDuration： {paused} play_time： {played}"));
    }

    public static void LogWatchAd(WatchAdType type, PlaceType place) => TALog(AnalyticsEvent.watch_ad, new()
    {
        ["ad_type"] = type.ToString(),
        ["game_type"] = EventSending.Mode,
        ["level"] = Level,
        ["place"] = place.ToString(),
    });

    public static void LogSpendCoins(SpendCoinsType from, int coins) => TALog(AnalyticsEvent.spend_coin, new()
    {
        ["type"] = EventSending.Mode,
        ["from"] = from.ToString(),
        ["num"] = coins,
        ["level"] = Level,
    });

    public static void TALoGgameScore(int score) =>
        TALog(AnalyticsEvent.game_score, new() { ["mode"] = EventSending.Mode, ["score"] = score });

    /// <summary>
    /// The properties are empty rather than null, since EventSending drops an event whose values
    /// are null.
    /// </summary>
    public static void LogRateGame() => TALog(AnalyticsEvent.rate_game, []);

    /// <param name="count">How often the prop has been used in this game.</param>
    public static void TALogUserBooster(UserBoosterName name, int count) => TALog(AnalyticsEvent.user_booster, new()
    {
        ["mode"] = EventSending.Mode,
        ["level"] = Level,
        ["num"] = count,
        ["name"] = name.ToString(),
    });

    protected override void OnCreate() => App.Register(new PlayClock());

    /// <summary>
    /// The clock adds up a pause on resuming, and only during a game. Time away before the game
    /// began is not deducted.
    /// </summary>
    protected override void OnPause(bool paused) => Clock.SetPaused(paused);
}
