namespace Quorvane;

/// <summary>The texts on the game screen that tell a maker the player's group and what the tray generator is doing.</summary>
public sealed class GameDebugInfo : Behaviour
{
    private const float LineHeight = 30;

    public required Label UserGroupText { private get; init; }

    public required Label RefreshCountText { private get; init; }

    public required Label AlgorithmText { private get; init; }

    public required Label Info { private get; init; }

    public required Label LevelConfig { private get; init; }

    private static string Group => Typed.Text(UserData.Current.Group);

    /// <summary>Lays a child of a canvas over the banner, the one place where the texts hide nothing of the game.</summary>
    public static GameDebugInfo Build(SceneObject place)
    {
        place.Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).Sized(0, Kit.BannerHeight)
            .Sorted(SortingLayer.System, order: 1).Add(new Image { Color = Palette.Well });
        return place.Add(new GameDebugInfo
        {
            UserGroupText = Line("UserGroup", row: 0, left: 0, right: 0.5f),
            LevelConfig = Line("LevelConfig", row: 0, left: 0.5f, right: 1),
            RefreshCountText = Line("RefreshCount", row: 1, left: 0, right: 0.5f),
            AlgorithmText = Line("Algorithm", row: 1, left: 0.5f, right: 1),
            Info = Line("Info", row: 2, left: 0, right: 1),
        });

        Label Line(string name, int row, float left, float right) =>
            place.Child(name).Anchored(new(left, 0.5f), new(right, 0.5f))
                .At(0, (1 - row) * LineHeight).Sized(-32, LineHeight + 6).Caption("", 22, TextAlign.Left, outline: Palette.Well);
    }

    public void UpdateInfo()
    {
        // The HUD is also refreshed between games, when there is no tray.
        var tray = App.Find<ShapeController>();
        var limit = GlobalVariables.GameType == GameType.Level
            ? LevelManager.Instance.LevelData?.PerfectShapeRefreshCount
            : tray?.PerfectRefreshLimit;
        UserGroupText.Text = "用户分组: " + Group;
        RefreshCountText.Text = "刷新次数: " + Typed.Text(tray?.RefreshCount ?? 0);
        LevelConfig.Text = "L2算法启用次数: " + (limit is { } refills ? Typed.Text(refills) : "");
    }

    public void SetRefreshCount(int count) => RefreshCountText.Text = "刷新次数：" + Typed.Text(count);

    public void SetAlgorithm(string label) => AlgorithmText.Text = "当前算法：" + label;

    public void SetInfo(string text) => Info.Text = text;

    protected override void OnFirstFrame() => UserGroupText.Text = "用户分组：" + Group;
}
