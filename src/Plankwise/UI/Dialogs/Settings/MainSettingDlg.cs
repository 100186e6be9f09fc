/*
 * Layout builds the frame once and wires its buttons to the component, which is created last
 * because it needs the sign-in row and the version label. What depends on the platform or the
 * build is filled in by Show instead. Profile editing and quitting open further dialogs on top,
 * while the switches and the sign-in button look after themselves.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The home screen's settings: the profile, the switches, the sign-in, the contact mail and the way out.</summary>
public sealed class MainSettingDlg(SceneObject signInButton, Label versionText) : BaseDialog
{
    private const float SecondsToOpenDeveloperPanel = 2;

    public override void Show()
    {
        base.Show();
        // Sign-in is not offered in the Amazon store build.
        signInButton.Active = !PlatformManager.IsAmazonStore();
        versionText.Text = App.Current.Game.Version;
    }

    public void BtnQuitClicked() => DialogManager.Instance.ShowDialog(DialogName.QuitDlg);

    public void BtnEditInfoClicked() => DialogManager.Instance.ShowDialog(DialogName.SetUserInfoDlg);

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.MainSettingDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.MainSettingDlg, "#settings", height: 920);
        var profile = frame.Body.Child("Profile").Anchored(Anchor.Top).At(0, -78).Sized(520, 140);
        var avatar = PlayerAvatar.Build(profile.Child("Avatar").Anchored(Anchor.Left).At(76, 0).Sized(136));
        var edit = profile.Child("EditProfile").Anchored(Anchor.Right).At(-168, -2).Sized(336, 92)
            .TextButton("#profile_edit", ButtonColor.Amber);
        AudioSwitches.Build(frame.Body, top: 168);

        // The switch tray above starts at 168 and is 204 high, so it ends at 372 and leaves 22
        // before this column at 394. Three rows of 100 with two gaps of 12 take 324 of the 326.
        var buttons = frame.Body.Child("Buttons").Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, -394).Sized(440, 326);
        buttons.Add(new ColumnLayout { Spacing = 12 });
        var signIn = SignInButton.Build(Row("SignIn"), "#st_login", "#st_logout");
        var contact = Row("ContactUs").TextButton("#settings_contact", ButtonColor.Blue, Art.Icon("mail"));
        var quit = Row("QuitGame").TextButton("#quit", ButtonColor.Red, Art.Icon("quit"));
        // Stays empty until Show writes the version.
        var version = frame.Body.Child("Version").Anchored(Anchor.Bottom).At(0, 24).Sized(240, 64).Text("", 24);
        version.Color = Palette.FaintInk;
        // Holding the version text for two seconds opens the GM panel; nothing on screen hints at
        // it.
        version.Owner.Add(new LongPressText(SecondsToOpenDeveloperPanel, () => GM.Instance.Show()));

        var dialog = frame.Root.Add(new MainSettingDlg(signIn, version));
        avatar.Clicked += dialog.BtnEditInfoClicked;
        edit.Clicked += dialog.BtnEditInfoClicked;
        contact.Clicked += () => EmailUtils.SendContactMail();
        quit.Clicked += dialog.BtnQuitClicked;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;

        SceneObject Row(string name) => buttons.Child(name).Sized(440, 100);
    }
}
