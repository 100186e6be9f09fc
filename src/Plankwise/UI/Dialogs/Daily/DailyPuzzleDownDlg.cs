/*
 * Builds a fixed notice of a picture and a text, which the calendar opens from its grey button;
 * the frame is made not closable, so the OK button is wired to close it.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>Says that today's puzzle has been solved.</summary>
public sealed class DailyPuzzleDownDlg : BaseDialog
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.DailyPuzzleDownDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.DailyPuzzleDownDlg, "#daily_done", height: 680, closable: false);
        frame.Illustration(Art.Texture("Illustrations/done")).Owner.Child("Sparkles").Sparkles(320, 200);
        frame.Body.Child("Text").Stretched(top: 232, bottom: 128).Paragraph("#daily_come_back");
        frame.Action("Ok", "#ok").Clicked += frame.Root.Add(new DailyPuzzleDownDlg()).Close;
        return frame.Root;
    }
}
