/*
 * Builds the home screen's object tree and wires its buttons. Layout makes the four tab panels
 * under a clipping parent, then the MainSceneUIManager, whose required parts are built inside its
 * initialiser, and after that attaches the click handlers that need the finished instance.
 * AddSmallButtons then fills the row of small buttons on the home panel. The Level caption, the
 * locks and the row's height are left for ShowUI to set.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class MainSceneUIManager
{
    private const float ModeButtonWidth = 460;

    /// <summary>The height of the best score, and of the two buttons that flank it.</summary>
    private const float ScoreRow = 178;

    /// <summary>
    /// Measured from the centre. A button 96 wide spans 248 to 344 here, clear of the score pill,
    /// which is 230 wide and ends at 115.
    /// </summary>
    private const float FlankX = 296;

    /// <summary>How far the small buttons stand above their parent, to clear the tab bar with or without a banner.</summary>
    private const float SmallButtonsRow = 284;

    [Template(PrefabRes.MAIN_SCENE_UI)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("MainSceneUI");
        root.Add(new Canvas());

        // A window that is wider than the screen must not show a panel sliding past the edge.
        var panels = root.Child("Panels").Stretched();
        panels.ClipsChildren = true;
        var shopPanel = Panel("ShopPanel").Hidden();
        var rankPanel = Panel("RankPanel").Hidden();
        var homePanel = Panel("HomePanel");
        var tournamentPanel = Panel("TournamentPanel").Hidden();

        RankMenu.Build(BetweenBars(rankPanel));
        FloatingLogo.Build(homePanel.Child("Logo").At(0, 350));
        // The panels go to MainMenu in the order of MainMenuType's values, so a new tab belongs at
        // the same index in both. The Level button gets an empty text because ShowModes writes its
        // caption, which holds the current level.
        var screen = root.Add(new MainSceneUIManager
        {
            MainTopUI = MainTopUI.Build(root),
            MainMenu = MainMenu.Build(root, [shopPanel, rankPanel, homePanel, tournamentPanel]),
            TournamentView = TournamentView.Build(BetweenBars(tournamentPanel)),
            ClassicScore = ClassicScoreComponent.Build(homePanel.Child("BestScore").At(0, ScoreRow)),
            LevelButton = Mode("Level", y: 68, height: 128, "", ButtonColor.Green),
            ClassicButton = Mode("Classic", y: -60, height: 108, "#classic", ButtonColor.Amber),
            AdvanceButton = Mode("Advance", y: -178, height: 108, "#advance", ButtonColor.Blue),
            DailyPuzzleButton = DailyPuzzleButton.Build(homePanel.Child("DailyPuzzle").At(-FlankX, ScoreRow)),
            SmallButtons = homePanel.Child("SmallButtons"),
        });
        screen.LevelButton.Button.Clicked += screen.BtnPlayLevelClick;
        screen.ClassicButton.Button.Clicked += screen.BtnPlayNormalClicked;
        screen.AdvanceButton.Button.Clicked += screen.BtnPlayAdvancedClicked;
        screen.DailyPuzzleButton.Button.Clicked += screen.BtnPlayDailyPuzzleClicked;
        homePanel.Child("Store").At(FlankX, ScoreRow).Sized(96, 102).IconButton(Art.Icon("cart"), ButtonColor.Amber)
            .Clicked += screen.ShowStoreDlg;
        root.Child("Settings").Anchored(Anchor.TopRight).At(-62, -58).Sized(80, 84).IconButton(Art.Icon("gear"))
            .Clicked += screen.BtnSettingsClicked;
        screen.AddSmallButtons();
        ShopFront.Build(BetweenBars(shopPanel), screen.MainTopUI);
        return root;

        SceneObject Panel(string name) => panels.Child(name).Stretched().Add(new PanelAnimation()).Owner;

        // Leaves room for the banner whether or not one is showing, so a panel's content need not
        // move when an advertisement comes or goes.
        SceneObject BetweenBars(SceneObject panel) =>
            panel.Child("Area").Stretched(top: MainTopUI.Height, bottom: Kit.BannerHeight + MainMenu.BarHeight);

        // The name also picks the icon: "Level" loads the icon "level", so renaming a button
        // changes its picture.
        ModeButton Mode(string name, float y, float height, string text, ButtonColor color) => ModeButton.Build(
            homePanel.Child(name).At(0, y).Sized(ModeButtonWidth, height), text, color, Art.Icon(name.ToLowerInvariant()));
    }

    private void AddSmallButtons()
    {
        const float Pitch = 124;
        if (!PlatformManager.IsAmazonStore())
        {
            Small("Leaderboard", "crown", "#home_scores").Clicked += BtnLeadervoardClicked;
            Small("GameServices", "achievement", "#home_awards").Clicked += BtnGooglePlayClicked;
        }

        Small("RateUs", "star", "#tab_rate").Clicked += BtnRateClicked;
        var share = Small("Share", "share", "#home_share");
        share.Clicked += share.Owner.Add(new NativeShare()).Share;
        Small("MoreGames", "more", "#home_more").Clicked += () => StoreLinks.OpenMakerPage();

        var row = SmallButtons.Children;
        // Centres the row on its parent, and so runs once all the buttons exist. Five buttons
        // stand at -248, -124, 0, 124 and 248; the three of an Amazon build stand at -124, 0 and
        // 124. Dividing by 2f keeps the half step that an even count needs.
        for (var i = 0; i < row.Count; i++)
        {
            row[i].At((i - ((row.Count - 1) / 2f)) * Pitch, SmallButtonsRow);
        }

        KitButton Small(string name, string icon, string text)
        {
            var button = SmallButtons.Child(name).Sized(76, 72).IconButton(Art.Icon(icon));
            button.Owner.Child("Caption").At(0, -45).Sized(Pitch - 4, 30).Caption(text, 22);
            return button;
        }
    }
}
