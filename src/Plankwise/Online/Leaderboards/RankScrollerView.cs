namespace Quorvane;

/// <summary>The list of one leaderboard. It draws the board when shown, and again whenever the board arrives.</summary>
public sealed class RankScrollerView(
    RankType rankType, ScrollView scrollRect, SceneObject loadingSign, SceneObject offlineSign, RankItemPool pool) : Behaviour
{
    private const float RowPitch = RankItem.Height + 4;
    private const float Margin = 4;

    /// <summary>On a screen narrower than this the list is longer, and runs on beneath the tab bar.</summary>
    private const float DesignAspect = 0.5625f;
    private const float UsualStretch = -60;
    private const float TallStretch = 18;

    private readonly List<RankItem> displayedItems = [];
    private List<MembersData> playerDataList = [];

    private static float Stretch => ScreenManager.AspectRatio >= DesignAspect ? UsualStretch : TallStretch;

    /// <param name="panel">The place that the list fills on a screen of the usual shape.</param>
    public static SceneObject Build(SceneObject panel, RankType type, Func<RankItem> buildRow)
    {
        var room = panel.Hidden().Child("Room").Stretched(bottom: UsualStretch);
        var viewport = room.Child("Viewport").Pivoted(Anchor.Top).Stretched();
        var view = viewport.Well().Child("List").Stretched(left: 4, top: 8, right: 4, bottom: 8).Scroller();
        var (loading, offline) = (panel.Child("Loading").LoadingSign(), panel.Child("Offline").OfflineSign("#rank_offline"));
        var pool = panel.Add(new RankItemPool(buildRow, view.Content));
        return panel.Add(new RankScrollerView(type, view, loading, offline, pool)).Owner;
    }

    public void RefreshUI(object? payload = null)
    {
        var members = RankNetwork.Instance.ListOf(rankType);
        (loadingSign.Active, offlineSign.Active) = (members == null, false);
        if (members != null)
        {
            playerDataList = members;
            ReturnItems(_ => true);
            DisplayItems(0, members.Count);
            FitScreen();
        }
    }

    /// <summary>Keeps only the rows that are in sight at a scroll position from 0 to 1.</summary>
    public void UpdateItems(float position)
    {
        var (count, share) = (playerDataList.Count, scrollRect.ViewLength / scrollRect.Content.Transform.Size.Y);
        var (first, end) = ((int)MathF.Floor(count * position), (int)MathF.Ceiling((share + position) * count));
        ReturnItems(item => item.DataIndex < first || item.DataIndex >= end);
        DisplayItems(Math.Max(first, 0), Math.Min(end, count));
    }

    public bool IsItemDisplayed(int place) => displayedItems.Exists(item => item.DataIndex == place);

    protected override void OnEnable()
    {
        MessageSystemManager.Instance.AddListener(RankNetwork.RefreshMessageOf(rankType), RefreshUI);
        FitScreen();
        LoadData();
    }

    protected override void OnDisable() =>
        MessageSystemManager.Instance.RemoveListener(RankNetwork.RefreshMessageOf(rankType), RefreshUI);

    protected override void OnScreenResized() => FitScreen();

    /// <summary>A clear row costs nothing to draw, and of a hundred rows only a few are in sight.</summary>
    protected override void OnArrange()
    {
        var (first, last) = ((scrollRect.Position / RowPitch) - 2, (scrollRect.Position + scrollRect.ViewLength) / RowPitch);
        foreach (var item in displayedItems)
        {
            item.Owner.Alpha = item.DataIndex >= first && item.DataIndex <= last ? 1 : 0;
        }
    }

    private void LoadData()
    {
        RefreshUI();
        if (loadingSign.Active)
        {
            StartRoutine(AwaitBoard());
        }
    }

    /// <summary>However the request ends, the spinner does not outlast it.</summary>
    private IEnumerable<Wait> AwaitBoard()
    {
        yield return Wait.For(RankNetwork.Instance.RequestRank(rankType));
        (loadingSign.Active, offlineSign.Active) = (false, RankNetwork.Instance.ListOf(rankType) == null);
    }

    private void FitScreen()
    {
        var beneathTabBar = Stretch - UsualStretch;
        scrollRect.Owner.Parent!.Sized(0, Stretch);
        scrollRect.Content.Sized(0, Margin + (playerDataList.Count * RowPitch) + beneathTabBar);
    }

    private void ReturnItems(Predicate<RankItem> which)
    {
        displayedItems.FindAll(which).ForEach(pool.ReturnItem);
        displayedItems.RemoveAll(which);
    }

    private void DisplayItems(int first, int end)
    {
        for (var place = first; place < end; place++)
        {
            if (!IsItemDisplayed(place))
            {
                var item = pool.GetItem();
                item.Initialize(playerDataList[place], place);
                item.Owner.Anchored(Anchor.Top).At(0, -Margin - (place * RowPitch) - (RankItem.Height / 2)).BringToFront();
                displayedItems.Add(item);
            }
        }
    }
}
