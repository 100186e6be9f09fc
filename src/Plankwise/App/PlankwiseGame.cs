namespace Quorvane;

/// <summary>The game as the engine sees it.</summary>
public static class PlankwiseGame
{
    private static readonly string[] ShortIconKeys =
    [
        "icon_zuanshi", "jinbi_large", "daoju_l_large", "daoju_2_large",
        "Leaderboard_mingcidiban", "Leaderboard_mingcidiban_ziji",
    ];

    public static GameDefinition Definition { get; } = new()
    {
        Name = "Plankwise",
        Version = typeof(PlankwiseGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
        DesignSize = new Vector2(ScreenManager.PixelDesignWidth, ScreenManager.PixelDesignHeight),
        WorldWidth = ScreenManager.UnitDesignWidth,
        Scenes = [SceneName.Loading, SceneName.Main, SceneName.Game, SceneName.LevelEditor],
        TemplateSources = [typeof(PlankwiseGame).Assembly],
        Backdrop = "Textures/Kit/backdrop",
        AssetAliases = ShortIconKeys.ToDictionary(key => key, key => $"Assets/GameMain/Arts/Textures/Icon/{key}.png"),
    };
}
