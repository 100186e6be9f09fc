/*
 * Builds five star buttons and three action buttons, and hands the parts that change to the
 * dialog. A press on a star calls Choose, which lights the stars up to it and leaves one of the
 * three actions showing.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class RateDlg
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.RateDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.RateDlg, "#rate_us", height: 720);
        frame.Illustration(Art.Texture("Hud/heart"), height: 140).Owner.Pulse();
        frame.Body.Child("Text").Stretched(top: 166, bottom: 290).Paragraph("#prompt_rate");
        var row = frame.Body.Child("Stars").Anchored(Anchor.Bottom).At(0, 210).Sized(520, 128).Inset();
        KitButton[] stars = [.. Enumerable.Range(1, MostStars).Select(number => Star(row, number))];

        // The three actions share one place and width. This grey one stands there while no star is
        // chosen, and can't be pressed.
        var waiting = frame.Action("RateWaiting", "#prompt_rate_now", ButtonColor.Grey, width: 400);
        var like = frame.Action("RateInStore", "#prompt_rate_now", width: 400);
        var email = frame.Action("Feedback", "#prompt_feedback", ButtonColor.Blue, width: 400);
        waiting.Interactable = false;

        // Kept in star order, since Choose lights them by index.
        SceneObject[] checkmarks = [.. stars.Select(star => star.Face!.FindChild("Checkmark")!)];
        var dialog = frame.Root.Add(new RateDlg(checkmarks, waiting, like, email));
        like.Clicked += dialog.OnClickRate;
        email.Clicked += dialog.OnEmailRate;
        frame.Close!.Clicked += dialog.Close;
        foreach (var (index, star) in stars.Index())
        {
            // Indexes start at 0 and ratings at 1, so the third star, index 2, chooses 3.
            star.Clicked += () => dialog.Choose(index + 1);
        }

        return frame.Root;
    }

    private static KitButton Star(SceneObject row, int number)
    {
        // Centres the row on the third star: the first stands at -196 and the fifth at 196.
        var star = row.Child("Star" + number).At((number - 3) * 98, 0).Sized(88).ArtButton(Art.Icon("star_off"), guarded: false);
        var checkmark = star.Face!.Child("Checkmark").Stretched().Picture(Art.Icon("star_on")).Owner;
        checkmark.PopIn();
        checkmark.Child("Burst").StarBurst(60, count: 6);
        return star;
    }
}
