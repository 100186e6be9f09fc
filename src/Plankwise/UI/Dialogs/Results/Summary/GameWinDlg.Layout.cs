/*
 * Builds the summary of a finished game and keeps the parts that change later in fields. Compose
 * is shared: the Layout here and the one in BestScoreDlg each create their own instance and pass
 * in title, award, caption and the wish for confetti. It lays out the frame, lets AddButtons wire
 * the clicks, and attaches the instance to the frame's root last, when the fields are already set.
 */
namespace Quorvane.Vesk.Core.UI;

public partial class GameWinDlg
{
    /// <summary>
    /// These fields are null until Compose has run, so an instance is usable only when it was built
    /// through a layout.
    /// </summary>
    private Label score = null!;
    private Label highScore = null!;
    private SceneObject gameOverParticle = null!;
    private SceneObject unlockButton = null!;
    private SceneObject links = null!;

    /// <summary>Builds the dialog around this behaviour.</summary>
    /// <param name="bestCaption">What the best score from before this game is called.</param>
    private protected SceneObject Compose(string title, Sprite award, string bestCaption, bool confetti)
    {
        // The runtime type names the frame, so BestScoreDlg gets its own name although it shares
        // this code.
        var frame = Kit.Dialog(GetType().Name, title, height: 900, closable: false);
        frame.RaysBehind();
        var stand = frame.Body.Child("Award").Anchored(Anchor.Top).At(0, -128);
        stand.Child("Rays").Rays(diameter: 400, opacity: 0.7f);
        stand.Child("Medal").Sized(236).Picture(award).Owner.PopIn(seconds: 0.5f, delay: 0.15f);
        // Built hidden: the stars, sparkles and confetti inside it stay unseen until this object
        // is activated.
        gameOverParticle = frame.Panel.Child("GameOverParticle").Anchored(Anchor.Top).At(0, -216).Hidden();
        gameOverParticle.Child("Stars").StarBurst(radius: 240, count: 20);
        gameOverParticle.Child("Sparkles").Sparkles(420, 230);
        if (confetti)
        {
            gameOverParticle.Child("Confetti").At(0, 180).Confetti();
        }

        var plate = frame.Body.Child("Scores").Anchored(Anchor.Top).At(0, -384).Sized(520, 252).Inset();
        plate.Child("Caption").At(0, 96).Sized(460, 44).Text("#score", 30);
        score = plate.Child("Score").At(0, 26).Sized(480, 116).Caption("0", 92);
        score.Color = Palette.Gold;
        var best = plate.Child("Best").At(0, -78).Sized(472, 68).Card();
        best.Child("Cup").Anchored(Anchor.Left).At(44, 4).Sized(50).Picture(Art.Texture("Hud/cup_gold"));
        best.Child("Caption").Stretched(left: 78, right: 160, bottom: 8).Text(bestCaption, 28, TextAlign.Left);
        // The insets keep caption and number apart: on the card, 472 wide, the caption ends at 312
        // and the number begins at 316.
        highScore = best.Child("HighScore").Stretched(left: 316, right: 26, bottom: 8).Text("0", 36, TextAlign.Right);

        AddButtons(frame.Body);
        return frame.Root.Add(this).Owner;
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.GameWinDlg)]
    private static SceneObject Layout() =>
        new GameWinDlg().Compose("#result_good_game", Art.Texture("Hud/medal"), "#best", confetti: false);

    private void AddButtons(SceneObject body)
    {
        var main = body.Child("Actions").Anchored(Anchor.Bottom).At(0, 172);
        main.Child("Home").At(-200, 0).Sized(120, 112).IconButton(Art.Icon("home"), ButtonColor.Blue)
            .Clicked += BtnBackToMainClicked;
        main.Child("Retry").At(68, 0).Sized(384, 112).TextButton("#retry", icon: Art.Icon("retry")).Clicked += BtnRetryClicked;

        // Takes the same spot as the links below, so the two would overlap if both were active.
        unlockButton = body.Child("UnlockAdvance").Anchored(Anchor.Bottom).At(0, 54).Sized(500, 100);
        unlockButton.TextButton("#result_new_mode", ButtonColor.Amber, Art.Icon("advance")).Clicked += ShowUnlockAdvanceMode;
        unlockButton.Pulse(swell: 0.04f);
        unlockButton.RedDot();

        links = body.Child("Links").Anchored(Anchor.Bottom).At(0, 54);
        Link(-2, "Shop", "cart").Clicked += BtnShopClicked;
        Link(-1, "NoAds", "no_ads").Clicked += BtnNoAdsClicked;
        Link(0, "Rate", "star").Clicked += BtnRateClicked;
        Link(1, "Contact", "mail").Clicked += BtnContactClicked;
        Link(2, "MoreGames", "gamepad").Clicked += BtnMoreGameClicked;

        // Places run from -2 to 2, which centres the row, and steps of 104 leave a gap of 20
        // between buttons 84 wide.
        KitButton Link(int place, string name, string icon) =>
            links.Child(name).At(place * 104, 0).Sized(84, 88).IconButton(Art.Icon(icon));
    }
}
