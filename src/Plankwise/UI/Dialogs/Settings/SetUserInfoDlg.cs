/*
 * Edits the name in a text field that is filtered as the player types, and opens the avatar
 * picker. Show fills the field with the stored name or a proposed one. The name is written to the
 * profile when editing ends and again on closing, after which the profile goes to the server. A
 * caller may hide the close button to insist on a name.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The player's name and avatar. Whatever name the field holds as the dialog closes is kept.</summary>
public sealed class SetUserInfoDlg(TextInput nameInput, SceneObject closeButton) : BaseDialog
{
    private static UserData Profile => UserData.Current;

    public override void Show()
    {
        base.Show();
        RefreshName();
        // Undoes an earlier HideCloseButton, so that method takes effect only when called after
        // Show.
        closeButton.Active = true;
    }

    /// <summary>Until it is next shown, the dialog can't be left without a name.</summary>
    public void HideCloseButton() => closeButton.Active = false;

    public override void Close()
    {
        // Refuses to close only if the button is hidden, the field is empty and no name is stored.
        // The player then gets a proposal in the field, and the next attempt succeeds.
        if (!closeButton.Active && nameInput.Text.Length == 0 && string.IsNullOrEmpty(Profile.Name))
        {
            RefreshName();
            return;
        }

        base.Close();
    }

    public void OnClickHeadEdit() => DialogManager.Instance.ShowDialog(DialogName.SetUserHeadDlg);

    protected override void OnClose()
    {
        // Comes before the update, so that the server is sent the name just entered.
        ChangeUserName(nameInput.Text);
        RankNetwork.Instance.UpdateUserDatax();
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.SetUserInfoDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.SetUserInfoDlg, "#profile_title", height: 700);
        var avatar = PlayerAvatar.Build(frame.Body.Child("Avatar").Anchored(Anchor.Top).At(0, -112).Sized(200));
        frame.Body.Child("Prompt").Anchored(Anchor.Top).At(0, -262).Sized(500, 44).Text("#profile_name", 28);
        var box = frame.Body.Child("Name").Anchored(Anchor.Top).At(0, -338).Sized(480, 88).Panel(Art.Kit("field"));
        box.Child("Pencil").Anchored(Anchor.Right).At(-40, 0).Sized(40).Picture(Art.Icon("edit")).Color = Palette.FaintInk;
        var text = box.Child("Text").Stretched(left: 24, right: 68).Text("", 36);
        text.Ellipsis = true;
        var input = box.Add(new TextInput(text) { CharacterLimit = PlayerName.MaxLength });

        var dialog = frame.Root.Add(new SetUserInfoDlg(input, frame.Close!.Owner));
        input.ValueChanged += dialog.OnNameInputValue;
        input.EditEnded += dialog.ChangeUserName;
        avatar.Clicked += dialog.OnClickHeadEdit;
        frame.Action("Confirm", "#ok").Clicked += dialog.Close;
        frame.Close.Clicked += dialog.Close;
        return frame.Root;
    }

    /// <summary>
    /// A proposal is "User" and nine digits, 13 characters within the limit of 16. It is only in
    /// the field until ChangeUserName stores it.
    /// </summary>
    private void RefreshName() => nameInput.Text = string.IsNullOrEmpty(Profile.Name) ? PlayerName.Propose() : Profile.Name;

    /// <summary>
    /// "Ann Lee!" becomes "AnnLee". Filtering a filtered name changes nothing, so writing the field
    /// back is harmless if it raises the event again.
    /// </summary>
    private void OnNameInputValue(string text) => nameInput.Text = PlayerName.Filter(text);

    private void ChangeUserName(string text)
    {
        // An empty field leaves the stored name as it was.
        if (text.Length > 0)
        {
            Profile.Name = text;
            RefreshName();
        }
    }
}
