/*
 * Builds the home screen's bottom bar: a strip for the banner, the tab bar above it and five tabs.
 * Each tab is a button with a ToggleItem that holds its selected and unselected looks. The menu
 * component is made after the tabs, from their parts, and their clicks are then wired to it. Four
 * tabs open panels, while the fifth opens the rating dialog.
 */
namespace Quorvane;

public sealed partial class MainMenu
{
    public const float BarHeight = 124;

    /// <summary>
    /// Five tabs take 5 * 142 = 710, centred on the bar.
    /// </summary>
    private const float TabWidth = 142;
    private const float IconY = 16;

    /// <param name="panels">In the order of <see cref="MainMenuType"/>.</param>
    public static MainMenu Build(SceneObject screen, SceneObject[] panels)
    {
        screen.Child("BannerStrip").Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom)
            .Sized(0, Kit.BannerHeight).Add(new Image { Color = Palette.Well });
        // Positioned by its centre, hence the half height: its lower edge rests on top of the
        // banner strip.
        var bar = screen.Child("MainMenu").Anchored(Anchor.BottomLeft, Anchor.BottomRight)
            .At(0, Kit.BannerHeight + (BarHeight / 2)).Sized(0, BarHeight).Panel(Art.Texture("Hud/tab_bar"));
        var shop = Tab(bar, place: -2, "Shop", "#shop", Art.Coin);
        var ranks = Tab(bar, place: -1, "Ranks", "#tab_ranks", Art.Icon("ranks"));
        var home = Tab(bar, place: 0, "Home", "#home", Art.Icon("home"));
        var contest = Tab(bar, place: 1, "Contest", "#tab_contest", Art.Texture("Hud/cup_gold"));
        var rate = Tab(bar, place: 2, "Rate", "#tab_rate", Art.Icon("star"));

        // Panels and Tabs are indexed by the same enum value, so their orders must agree. The rate
        // tab is left out of Tabs because it has no panel and is never highlighted.
        var menu = bar.Add(new MainMenu
        {
            Panels = [.. panels.Select(panel => panel.Get<PanelAnimation>())],
            Tabs = [.. new[] { shop, ranks, home, contest }.Select(tab => tab.Owner.Get<ToggleItem>())],
            TournamentLock = contest.Face!.Child("Lock").At(26, IconY - 8).Sized(48).Picture(Art.Icon("padlock")).Owner,
            TournamentNews = News(contest.Face),
            RewardCount = Badge(contest.Face),
        });
        shop.Clicked += menu.OpenShopPanelAndHighlightButton;
        ranks.Clicked += menu.OpenRankPanelAndHighlightButton;
        home.Clicked += menu.OpenHomePanelAndHighlightButton;
        contest.Clicked += menu.OpenTournamentPanelAndHighlightButton;
        rate.Clicked += menu.OpenGameCenter2PanelAndHighlightButton;

        // The contest tab's arrow reaches over its neighbour.
        contest.Owner.BringToFront();
        return menu;
    }

    /// <param name="place">Counted from the middle tab.</param>
    private static KitButton Tab(SceneObject bar, int place, string name, string text, Sprite icon)
    {
        // The middle tab is place 0, so the shop at -2 is centred at -284.
        var button = bar.Child(name).At(place * TabWidth, 0).Sized(TabWidth, BarHeight).ArtButton();
        var face = button.Face!;
        // Starts hidden and reaches 20 above the tab; the menu highlights the current tab on its
        // first frame.
        var selected = face.Child("Selected").Stretched(top: -20).Hidden().Panel(Art.Texture("Hud/tab_selected"));
        selected.Child("Icon").At(0, IconY + 4).Sized(82).Picture(icon).Owner.PopIn(0.25f);
        var title = face.Child("Title").At(0, -36).Sized(TabWidth - 8, 36).Caption(text, 24);
        button.Owner.Add(new ToggleItem
        {
            GoSelect = selected,
            GoUnSelect = face.Child("Icon").At(0, IconY).Sized(64).Picture(icon).Owner,
            Title = title,
            UnselectColor = Palette.Paper,
        });
        return button;
    }

    private static SceneObject News(SceneObject tab)
    {
        // Hidden until CheckTournamentUnlock finds the tournament open and not yet visited.
        var news = tab.Child("News").Hidden();
        news.Child("RedDot").At(-36, 42).Picture(Art.Kit("badge_red")).Owner.Pulse(swell: 0.15f);
        PointingArrow.Build(news.Child("ArrowNode").At(68, 54).Turned(35).Scaled(0.72f));
        return news;
    }

    /// <summary>
    /// Returns the inner label, not the badge. The menu shows and hides the badge through the
    /// label's parent, so nothing may be put between the two.
    /// </summary>
    private static Label Badge(SceneObject tab) =>
        tab.Child("Rewards").At(40, 44).Sized(46, 40).Hidden().Overlaps().Panel(Art.Kit("badge_red"))
            .Child("Count").Stretched(bottom: 2).Add(new Label("0") { FontSize = 22, Color = Color.White });
}
