namespace Quorvane.Vesk.Core.UI;

/// <summary>Asks before the game is closed, and says whether the player's progress is saved.</summary>
public sealed class QuitDlg(Label message) : BaseDialog
{
    public override void Show(object? data)
    {
        base.Show(data);

        // Until each failed save has been made good, the player would lose what it held.
        message.Text = LanguageManager.GetString(App.Current.UnsavedFiles.Count > 0 ? "#prompt_quit_unsaved" : "#prompt_quit");
    }

    public void BtnOkClicked()
    {
        Log.Info("quit game");
        App.Current.RequestQuit();
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.QuitDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.QuitDlg, "#prompt_quit_title", height: 660);
        frame.Illustration(Art.Texture("Illustrations/quit"));
        var message = frame.Body.Child("Text").Stretched(top: 232, bottom: 128).Paragraph("#prompt_quit", 32);
        var dialog = frame.Root.Add(new QuitDlg(message));
        frame.Action("Quit", "#quit", ButtonColor.Red, x: -132, width: 248).Clicked += dialog.BtnOkClicked;
        frame.Action("Stay", "#prompt_stay", x: 132, width: 248).Clicked += dialog.Close;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }
}
