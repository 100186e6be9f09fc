using static Quorvane.SocialPlatformAchievementConfig;

namespace Quorvane.Plankwise.Desktop;

/// <summary>An achievement as the game services know it.</summary>
/// <param name="Goal">The number in its description.</param>
/// <param name="Icon">A path below the resource folder "Textures".</param>
internal sealed record Achievement(string Id, string NameKey, string DescriptionKey, int Goal, string Icon)
{
    private static readonly string[] Numerals = [" I", " II", " III", " IV"];

    public static IReadOnlyList<Achievement> All { get; } =
    [
        .. ScoreLadder(ClassicnNormalAchievements, "#ach_classic_goal", "Hud/cup_gold"),
        .. ScoreLadder(AdvancedNormalAchievements, "#ach_advance_goal", "Hud/medal"),
        .. CountedLadder(MatchRows, "collector", "Icons/rows"),
        .. CountedLadder(RemoveObstacles, "destroyer", "Effects/blast"),
        .. CountedLadder(UseContinue, "never_say_never", "Hud/heart"),
        Single(achievement_pieces_placed, 1000, "GameScene/fangkuai1") with { IsCounted = true },
        Single(achievement_games_played, 100, "Icons/gamepad") with { IsCounted = true },
        Single(achievement_chain_breaker, 5, "Icons/padlock"),
        Single(achievement_bomb_expert, 3, "GameScene/bomb"),
        Single(achievement_good_luck, 300, "Icons/star_on"),
        Single(achievement_get_some_sleep, 100, "Icons/clock"),
    ];

    /// <summary>It is earned step by step, up to its goal, and not by one report.</summary>
    public bool IsCounted { get; private init; }

    /// <summary>The step before it on its ladder. Until that is earned, this one is hidden unless the game reveals it.</summary>
    public string? Previous { get; private init; }

    public int Steps => IsCounted ? Goal : 1;

    public string Name => LanguageManager.GetString(NameKey) + Numeral;

    public string Description => LanguageManager.Format(DescriptionKey, Goal);

    private string Numeral { get; init; } = "";

    private static Achievement Single(string id, int goal, string icon) => new(id, $"#ach_{id}", $"#ach_{id}_goal", goal, icon);

    private static IEnumerable<Achievement> ScoreLadder(IReadOnlyList<AchievementStep> ladder, string description, string icon) =>
        ladder.Select((step, rung) => new Achievement(step.Id, $"#ach_{step.Id}", description, step.Threshold, icon)
        {
            Previous = rung > 0 ? ladder[rung - 1].Id : null,
        });

    private static IEnumerable<Achievement> CountedLadder(IReadOnlyList<AchievementStep> ladder, string name, string icon) =>
        ScoreLadder(ladder, $"#ach_{name}_goal", icon)
            .Select((step, rung) => step with { NameKey = $"#ach_{name}", Numeral = Numerals[rung], IsCounted = true });
}
