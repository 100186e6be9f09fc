namespace Quorvane.Vesk.Core.UI;

/// <summary>A message with a picture and an OK button. The opener calls <see cref="UpdateInfo"/> first.</summary>
public abstract class MessageDlg : BaseDialog
{
    private Label info = null!;
    private Action? callback;

    /// <param name="action">What OK does, until the next message.</param>
    public void UpdateInfo(string text, Action? action = null) => (info.Text, callback) = (text, action);

    public void BtnOkClicked()
    {
        if (callback == null)
        {
            Close();
            return;
        }

        callback();
        Hide();
    }

    /// <summary>Builds the dialog around this behaviour.</summary>
    private protected SceneObject Compose(string title, Sprite picture)
    {
        var frame = Kit.Dialog(GetType().Name, title, height: 680, closable: false);
        var stage = frame.Illustration(picture).Owner;
        stage.Child("Sparkles").Sparkles(360, 200);
        info = frame.Body.Child("Info").Stretched(top: 232, bottom: 128).Paragraph("", 32);
        frame.Action("Ok", "#buy_fail_ok").Clicked += BtnOkClicked;
        return frame.Root.Add(this).Owner;
    }

    /// <summary>OK is the only answer, and its action may be the player's only way on.</summary>
    protected override bool OnBackKey()
    {
        BtnOkClicked();
        return true;
    }
}
