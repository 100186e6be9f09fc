/*
 * Builds the object tree of the heads-up display and connects it to its manager. Layout first
 * makes the columns: three top bars for the kinds of game, one at the bottom and one shared by
 * them. It then fills them, largely inside the initializer of GameSceneUIManager, whose required
 * members receive the pieces that the rest of the class shows, moves and writes to. ScorePlate is
 * used for two bars, and SetScore keeps both labels equal.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class GameSceneUIManager
{
    [Template(PrefabRes.GAME_SCENE_UI)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("GameSceneUI");
        root.Add(new Canvas());
        // The three top bars start hidden; SetTopUIShow turns on the one that suits the game.
        var endless = root.Child("TopUI").Column().Hidden();
        var tournament = root.Child("TournamentTopUI").Column().Hidden();
        var levelBar = LevelTopUIManager.Build(root.Child("LevelTopUI").Column().Hidden());
        var bottom = root.Child("BottomUI").Column();
        var shared = root.Child("Shared").Column();

        var best = endless.Child("Best").InTopRow(HudLayout.CornerPillX).Sized(190, 52);
        // Has to run before the manager is built: RecordBanner borrows the child named "Icon" that
        // is looked up under this pill, and the lookup tolerates no null.
        var highScore = best.Counter(Art.Texture("Hud/cup"), "HighScore");
        highScore.Color = Palette.Gold;
        var title = tournament.Child("Title").InTopRow(28).Sized(320, 60).Caption("#tournament_title", 40);
        tournament.Child("Trophy").Sized(52).Picture(Art.Icon("trophy")).Owner.Add(new LeadingIcon(title));
        var settings = shared.Child("Settings").InTopRow(300, drop: 3).Sized(80, 84).IconButton(Art.Icon("gear"));

        // The preview (290, 100 wide) and the clock (256, 180 wide) claim the same spot. They
        // don't meet, because the preview hides with the endless bar while the clock runs in
        // tournaments and coin levels. ShakeNode stays empty: Shake moves it, and the camera
        // copies its position, negated and scaled down.
        var hud = root.Add(new GameSceneUIManager
        {
            TopUI = endless,
            TournamentTopUI = tournament,
            LevelTopUI = levelBar,
            BottomUI = bottom,
            ModeText = endless.Child("Title").Title(""),
            ScoreText = ScorePlate(endless),
            TournamentScoreText = ScorePlate(tournament),
            HighScoreText = highScore,
            ObstaclePreview = ObstaclePreview.Build(endless.Child("ObstaclePreview").At(290, HudLayout.ScoreRowY - 6)),
            Heart = ComboHeart.Build(shared.Child("Heart").At(-172, HudLayout.ScoreRowY)),
            Clock = GameClock.Build(shared.Child("Countdown").At(256, HudLayout.ScoreRowY)),
            SettingsButton = settings,
            SettingHint = settings.Owner.RedDot().Hidden(),
            ShapeControllerBg = bottom.Child("TrayWell").At(0, HudLayout.TrayY).Sized(HudLayout.BoardSide, 166).Well(),
            PropsPanel = UIShapeProps.Build(bottom.Child("Props").At(0, HudLayout.PropsY)),
            RowChooser = RowChooser.Build(shared.Child("RowChooser")),
            Record = RecordBanner.Build(shared.Child("Record"), best.FindChild("Icon")!.Get<Image>()),
            LevelTargetUI = LevelTargetUIManager.Build(shared.Child("LevelTarget")),
            GameDebugInfo = GameDebugInfo.Build(root.Child("GameDebugInfo").Hidden()),
            CollectEffUIManager = root.Add(new CollectEffUIManager()),
            ShakeNode = root.Child("ShakeNode"),
        });
        // Connected last, as the handlers are methods of the manager just created. ShowSettingDlg
        // checks for itself whether settings are allowed.
        settings.Clicked += hud.ShowSettingDlg;
        levelBar.CoinButton.Clicked += hud.ShowStoreDlg;
        return root;
    }

    private static Label ScorePlate(SceneObject bar)
    {
        var plate = bar.Child("ScorePlate").At(0, HudLayout.ScoreRowY - 3).Sized(300, 100).Panel(Art.Kit("plank"));
        // The insets leave a face of 276 by 70 within the 300 by 100 plank; the larger one at the
        // bottom keeps the plank's lower edge in view.
        var face = plate.Child("Face").Stretched(left: 12, top: 11, right: 12, bottom: 19)
            .Panel(Art.Kit("rounded"), Palette.Well);
        var score = face.Child("Score").Stretched(left: 20, right: 20).Caption("0", 56, outline: Color.Hex(0x24120A));
        score.Rehearsal = "0123456789";
        score.Owner.Add(new TextGradientColor { firstColor = Palette.Paper, secondColor = Palette.Gold });
        return score;
    }
}
