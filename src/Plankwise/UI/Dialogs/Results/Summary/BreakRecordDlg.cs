/*
 * Shows a medal and a record banner for 2.5 seconds: Show sets a timer that ends in Close. The
 * layout adds no button, so the player has nothing to press.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A banner for a broken record, which closes itself.</summary>
public sealed class BreakRecordDlg : BaseDialog
{
    private const float ShowingSeconds = 2.5f;

    public override void Show()
    {
        base.Show();
        Timer.Schedule(this, ShowingSeconds, ProcessToGameOverDlg);
    }

    public void ProcessToGameOverDlg() => Close();

    public override void Close()
    {
        // Tweens are ended before the banner goes, so that none is left working on a closed
        // dialog.
        Tween.KillAll();
        base.Close();
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.BreakRecordDlg)]
    private static SceneObject Layout()
    {
        var (root, panel) = Kit.Popup(DialogName.BreakRecordDlg);
        panel.Child("BgLight").At(0, 120).Rays(diameter: 1100, opacity: 0.5f);
        panel.Child("Medal").At(0, 130).Sized(330).Picture(Art.Texture("Hud/medal"));
        panel.Child("Banner").At(0, -110).Picture(Art.Texture("Hud/record_banner")).Owner
            .Child("Text").At(0, 14).Sized(470, 80).Caption("#result_new_best", 54);
        panel.Child("StarParticles").At(0, 100).Sparkles(560, 460, perSecond: 12);
        return root.Add(new BreakRecordDlg()).Owner;
    }
}
