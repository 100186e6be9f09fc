namespace Quorvane;

/// <summary>The game's events, named as they are sent.</summary>
public enum AnalyticsEvent
{
    play_level = 0,
    finish_level = 1,
    watch_ad = 2,
    spend_coin = 3,
    game_score = 5,
    rate_game = 6,
    user_booster = 7,
    none = 10,
}
