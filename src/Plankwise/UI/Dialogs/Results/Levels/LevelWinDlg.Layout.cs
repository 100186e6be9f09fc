/*
 * Builds the won level's dialog: the frame with its stars, rays and confetti, the goal panel and
 * the next button. The clicks are wired here to NextLevel and Close, while the level's name and
 * goal are filled in later, by Show.
 */
namespace Quorvane.Vesk.Core.UI;

public sealed partial class LevelWinDlg
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.LevelWinDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.LevelWinDlg, title: "", height: 720);
        frame.Panel.At(0, -30);
        frame.RaysBehind();
        AddStars(frame.Body.Child("Stars").Anchored(Anchor.Top).At(0, -78));
        frame.Body.Child("Praise").Anchored(Anchor.Top).At(0, -192).Sized(500, 64).Text("#result_well_done", 46);
        frame.Panel.Child("Confetti").Anchored(Anchor.Top).At(0, 20).Confetti();

        var dialog = frame.Root.Add(new LevelWinDlg
        {
            LevelText = frame.Title,
            Goal = new GoalPanel(frame.Body.Child("Goal").Anchored(Anchor.Top).At(0, -338)),
            NextLevelBtn = frame.Action("Next", "#next", width: 380),
        });
        dialog.NextLevelBtn.Owner.PopIn();
        dialog.NextLevelBtn.Clicked += dialog.NextLevel;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }

    private static void AddStars(SceneObject row)
    {
        row.Child("Rays").Rays(diameter: 330, opacity: 0.7f);
        Star(side: -1, size: 116, delay: 0.25f);
        Star(side: 1, size: 116, delay: 0.45f);
        Star(side: 0, size: 156, delay: 0.65f);
        row.Child("Sparkles").Sparkles(420, 140);

        // The sign of side mirrors the outer stars: -1 gives x -130, y -20 and a turn of 16, while
        // 0 gives the larger middle star, centred and upright, which pops in last.
        void Star(int side, float size, float delay) => row.Child("Star").At(side * 130, Math.Abs(side) * -20).Turned(side * -16)
            .Sized(size).Picture(Art.Icon("star_on")).Owner.PopIn(delay: delay);
    }
}
