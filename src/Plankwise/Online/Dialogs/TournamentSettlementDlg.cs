/*
 * Splits the finished game's score into blocks, lines and combos and counts each figure up from
 * zero beside the total. Show reads the figures from GameLogic, so the game's result must still be
 * there when the dialog opens. The Continue button and the back key both go through
 * BtnCloseClicked, which closes the dialog, restarts the background music and switches to the main
 * scene.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The end of a tournament game: what the score is made of. It leads home, where the score is uploaded.</summary>
public sealed class TournamentSettlementDlg(Label score, Label linesScore, Label comboScore, Label totalScore) : BaseDialog
{
    public override void Show()
    {
        base.Show();
        var game = GameLogic.Instance;
        // The blocks' share is what remains: a score of 500 with 200 for lines and 100 for combos
        // leaves 200, so the three parts add up to the total.
        CountUp(score, game.Score - game.LinesScore - game.ComboScore, delay: 0.2f, seconds: 1);
        CountUp(linesScore, game.LinesScore, delay: 0.4f, seconds: 1);
        CountUp(comboScore, game.ComboScore, delay: 0.6f, seconds: 1);
        // Starts with the first part and ends with the last one: 0.2 + 1.4 = 0.6 + 1 = 1.6
        // seconds.
        CountUp(totalScore, game.Score, delay: 0.2f, seconds: 1.4f);
    }

    public void BtnCloseClicked()
    {
        // A second press during closing would otherwise ask for the scene switch again.
        if (!IsClosing)
        {
            Close();
            AudioManager.Instance.PlayBackgroundMusic();
            SceneTransManager.Instance.SwitchTo(SceneName.Main);
        }
    }

    protected override bool OnBackKey()
    {
        // Takes the button's path, so that leaving by the key also leads to the main scene.
        BtnCloseClicked();
        return true;
    }

    private static void CountUp(Label label, int value, float delay, float seconds)
    {
        // The final number is on the label before the tween is made, so it does not depend on the
        // tween having run.
        label.SetNumber(value);
        TweenUtility.AnimateNum(0, value, label, seconds, delay).Ease(Ease.OutQuad);
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.TournamentSettlementDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.TournamentSettlementDlg, "#tournament_title", height: 900, closable: false);
        var trophy = frame.Body.Child("Trophy").Anchored(Anchor.Top).At(0, -100);
        trophy.Child("Rays").Rays(300, opacity: 0.7f);
        trophy.Child("Cup").Sized(200).Picture(Art.Texture("Hud/trophy_large"));
        trophy.Child("Sparkles").Sparkles(320, 170);
        frame.Panel.Child("Confetti").Anchored(Anchor.Top).Confetti();

        var parts = frame.Body.Child("Parts").Anchored(Anchor.Top).At(0, -326).Sized(500, 216).Inset();
        frame.Body.Child("TotalTitle").Anchored(Anchor.Top).At(0, -472).Sized(480, 44).Text("#tournament_total", 30);
        var total = frame.Body.Child("Total").Anchored(Anchor.Top).At(0, -558).Sized(480, 120).Caption("0", 88);
        total.Color = Palette.Gold;
        // The order must match the constructor's: blocks, lines, combos, total. All four are
        // Labels, so the compiler would not notice a swap.
        var dialog = new TournamentSettlementDlg(
            Part("Blocks", "#tournament_blocks", Art.Block, y: 64),
            Part("Lines", "#tournament_lines", Art.Icon("rows"), y: 0, Palette.Ink),
            Part("Combos", "#tournament_combos", Art.Texture("Hud/heart"), y: -64),
            total);
        frame.Action("Continue", "#continue").Clicked += dialog.BtnCloseClicked;
        return frame.Root.Add(dialog).Owner;

        // Adds an icon, a title and a figure at height y, and returns only the figure, the part
        // that changes later. Without a tint the icon is drawn in white.
        Label Part(string name, string text, Sprite icon, float y, Color? tint = null)
        {
            parts.FromLeft(name + "Icon", 24, y, 46, 46).Picture(icon).Color = tint ?? Color.White;
            parts.FromLeft(name + "Title", 84, y, 240, 48).Text(text, 30, TextAlign.Left);
            return parts.FromRight(name, 28, y, 140, 48).Text("0", 34, TextAlign.Right);
        }
    }
}
