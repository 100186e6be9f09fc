/*
 * Builds the lobby's fixed parts: two tabs, the list with its loading and offline signs, and the
 * collect-all buttons beneath it. The constructor only places and wires them; which of them show
 * is decided later by the view's refresh methods. The list keeps no data of its own but reads the
 * shared rows by index, and the type of the object found there picks the kind of row to draw.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class TournamentView
{
    /// <summary>
    /// 684 - 24 = 660, which fits the list's width of 684 - 4 - 4 = 676 with 16 to spare.
    /// </summary>
    public const float RowWidth = OnlineKit.ColumnWidth - 24;

    private readonly SceneObject matchTabMark;
    private readonly SceneObject resultTabMark;
    private readonly SceneObject redPoint;
    private readonly SceneObject scrollRect;
    private readonly RecyclingList scrollView;
    private readonly SceneObject loadingSign;
    private readonly SceneObject networkError;
    private readonly SceneObject resultCollectAll;
    private readonly SceneObject collectAllNormal;
    private readonly SceneObject collectAllDisabled;

    private TournamentView(SceneObject area)
    {
        var tabs = area.Child("Tabs").Anchored(Anchor.Top).At(0, -50).Sized(OnlineKit.ColumnWidth, 88).Well();
        matchTabMark = Tab(tabs.Segment("MatchTab", 0, 2), "#tournament_rooms", Art.Icon("trophy"), OnClickMatchTab);
        resultTabMark = Tab(tabs.Segment("ResultTab", 1, 2), "#tournament_results", Art.Icon("ranks"), OnClickResultTab);
        // Hangs on the mark's parent, because the mark itself is hidden while the other tab is
        // selected and would take the dot with it.
        redPoint = resultTabMark.Parent!.RedDot().At(-16, -12).Hidden();

        // Hangs from its top edge, so when the results tab takes CollectAllHeight off its size,
        // the space opens at the bottom, where the button goes.
        scrollRect = area.Column("Rooms", top: 104, bottom: 8).Well();
        scrollView = List(scrollRect.Child("List").Stretched(left: 4, top: 8, right: 4, bottom: 8));
        loadingSign = scrollRect.Child("Loading").LoadingSign();
        networkError = scrollRect.Child("NetworkError").OfflineSign("#tournament_offline");

        // The centre lies at 150 / 2 + 6 = 81 from the bottom, so a button 108 high reaches from
        // 27 to 135, below the shortened list's end at 8 + 150 = 158.
        resultCollectAll = area.Child("Collecting").Anchored(Anchor.Bottom).At(0, (CollectAllHeight / 2) + 6).Hidden();
        var collectAll = CollectAllButton("CollectAll", ButtonColor.Green);
        collectAll.Clicked += GetRewards;
        collectAllNormal = collectAll.Owner.Hidden();
        collectAllNormal.Pulse(swell: 0.03f);
        // Lies in the same spot as the green button and takes its place when there is nothing to
        // claim. It has no handler and ignores presses.
        var nothingToCollect = CollectAllButton("NothingToCollect", ButtonColor.Grey);
        nothingToCollect.IgnoresPresses = true;
        collectAllDisabled = nothingToCollect.Owner;
    }

    /// <summary>Fills the home screen's area between the currency bar and the tab bar.</summary>
    public static TournamentView Build(SceneObject area) => area.Add(new TournamentView(area));

    private static SceneObject Tab(SceneObject tab, string text, Sprite icon, Action clicked)
    {
        var button = tab.ArtButton();
        button.Clicked += clicked;
        return button.Face!.TabLook(text, icon, ButtonColor.Amber, fontSize: 32).Mark;
    }

    private KitButton CollectAllButton(string name, ButtonColor color) =>
        resultCollectAll.Child(name).Sized(440, 108).TextButton("#tournament_collect_all", color, Art.Diamond);

    private RecyclingList List(SceneObject place)
    {
        // The casts in these three rely on OnUpdateForm, which picks a kind by the type of the
        // same element. The rows must therefore change together with the list's count.
        var kind = RowKind.Of<TournamentMatchItem>(
            TournamentMatchItem.Height, TournamentMatchItem.Layout, (row, index) => row.Refresh((TournamentConfig)rows[index]));
        var entry = RowKind.Of<TournamentResultItem>(
            TournamentResultItem.Height, TournamentResultItem.Layout, (row, index) => row.Refresh((TournamentResult)rows[index]));
        var title = RowKind.Of<TournamentTitleItem>(
            TournamentTitleItem.Height, TournamentTitleItem.Layout, (row, index) => row.SetTitle((string)rows[index]));
        return place.Add(new RecyclingList(place.Scroller(), OnUpdateForm) { Spacing = 6, Margin = 4 });

        // Whatever is neither a room kind nor an entry is taken for a title and must be a string.
        // A new type of row needs its own RowKind and its own case here, or the cast for titles
        // fails.
        RowKind OnUpdateForm(int index) => rows[index] switch
        {
            TournamentConfig => kind,
            TournamentResult => entry,
            _ => title,
        };
    }
}
