/*
 * Lays out a dialog with a trophy and three buttons, and hands each click straight to the game
 * services. The component itself adds no behaviour to its base; it supplies the Close that the
 * frame's button calls.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>The way to the game services: the sign-in, the achievements and the leaderboards.</summary>
public sealed class GooglePlayDlg : BaseDialog
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.GooglePlayDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.GooglePlayDlg, "#records_title", height: 740);
        frame.Illustration(Art.Texture("Hud/trophy_large")).Owner.Child("Sparkles").Sparkles(320, 180, perSecond: 3);
        Row("ShowAchievements", 288).TextButton("#records_achievements", ButtonColor.Amber, Art.Icon("achievement"))
            .Clicked += GameServices.ShowAchievements;
        Row("ShowLeaderboards", 172).TextButton("#records_leaderboards", ButtonColor.Blue, Art.Icon("ranks"))
            .Clicked += GameServices.ShowLeaderboards;
        SignInButton.Build(Row("SignIn", 56), "Log in", "Log out");
        frame.Close!.Clicked += frame.Root.Add(new GooglePlayDlg()).Close;
        return frame.Root;

        // Rows are placed up from the bottom at 56, 172 and 288. That is a step of 116 for a
        // height of 104, so 12 stays free between them.
        SceneObject Row(string name, float y) => frame.Body.Child(name).Anchored(Anchor.Bottom).At(0, y).Sized(460, 104);
    }
}
