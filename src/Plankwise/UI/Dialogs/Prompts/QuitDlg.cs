namespace Quorvane.Vesk.Core.UI;

/// <summary>Asks before the game is closed.</summary>
public sealed class QuitDlg : BaseDialog
{
    public void BtnOkClicked()
    {
        Log.Info("quit game");
        App.Current.RequestQuit();
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.QuitDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.QuitDlg, "#prompt_quit_title", height: 660);
        var dialog = frame.Root.Add(new QuitDlg());
        frame.Illustration(Art.Texture("Illustrations/quit"));
        frame.Body.Child("Text").Stretched(top: 232, bottom: 128).Paragraph("#prompt_quit", 32);
        frame.Action("Quit", "#quit", ButtonColor.Red, x: -132, width: 248).Clicked += dialog.BtnOkClicked;
        frame.Action("Stay", "#prompt_stay", x: 132, width: 248).Clicked += dialog.Close;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }
}
