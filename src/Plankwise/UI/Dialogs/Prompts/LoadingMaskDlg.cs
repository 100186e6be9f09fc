/*
 * Lays a shade over the whole screen with a plate, a caption and a turning spinner. Layout wires
 * no button to it, so the code that shows the dialog has to close it as well.
 */
namespace Quorvane;

/// <summary>A spinner that covers the screen while the server is being asked.</summary>
public sealed class LoadingMaskDlg(Animator loadingImg) : BaseDialog
{
    private const string TurnClip = "turn";
    private const float SecondsPerTurn = 2.5f;

    public override void Show()
    {
        base.Show();
        Log.Info(nameof(LoadingMaskDlg));
        // Started on each Show, so the spinner turns again when the dialog is reused.
        loadingImg.Play(TurnClip);
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.LoadingMaskDlg)]
    private static SceneObject Layout()
    {
        var root = new SceneObject(DialogName.LoadingMaskDlg).Stretched();
        root.Child("Shade").Stretched().Shade();
        root.Child("Plate").Sized(340, 290).Panel(Art.Kit("plank"))
            .Child("Hollow").Stretched(left: 14, top: 14, right: 14, bottom: 22).Panel(Art.Kit("rounded"), Palette.Well);
        root.Child("Caption").At(0, -74).Sized(290, 56).Caption("#loading", 34);
        var spinner = root.Child("Spinner").At(0, 40).Sized(132).Picture(Art.Kit("spinner")).Owner;
        // Progress runs from 0 to 1, and -360 degrees looks the same as 0, so the loop has no
        // visible seam.
        var turn = new Clip(TurnClip, SecondsPerTurn, t => spinner.Transform.Rotation = -360 * t) { Loops = true };
        return root.Add(new LoadingMaskDlg(spinner.Add(new Animator(turn)))).Owner;
    }
}
