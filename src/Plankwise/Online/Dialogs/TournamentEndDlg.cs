/*
 * Lays out a fixed notice with a trophy, a text and an Ok button that closes it; it keeps no state
 * and takes no data, and leaves showing and closing to BaseDialog.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A plain notice that a tournament is over.</summary>
public sealed class TournamentEndDlg : BaseDialog
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.TournamentEndDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.TournamentEndDlg, "#tournament_title", height: 620, closable: false);
        frame.Body.Child("Trophy").Anchored(Anchor.Top).At(0, -110).Sized(210).Picture(Art.Texture("Hud/trophy_large"));
        frame.Body.Child("Text").Stretched(top: 224, bottom: 124).Paragraph("#tournament_ended");
        var dialog = frame.Root.Add(new TournamentEndDlg());
        frame.Action("Ok", "#ok").Clicked += dialog.Close;
        return frame.Root;
    }
}
