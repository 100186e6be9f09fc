/*
 * Shows a fixed picture and text, and closes in the same way from OK and from the frame's close
 * button.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>Says that the competition server could not be reached.</summary>
public sealed class NetWorkErrorDlg : BaseDialog
{
    [Template(PrefabRes.DIALOG_FOLDER + DialogName.NetWorkErrorDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.NetWorkErrorDlg, "#prompt_offline_title", height: 680);
        // Added before the buttons are wired, because their handlers are methods of this instance.
        var dialog = frame.Root.Add(new NetWorkErrorDlg());
        frame.Illustration(Art.Texture("Illustrations/offline"));
        frame.Body.Child("Text").Stretched(top: 232, bottom: 128).Paragraph("#prompt_offline");
        frame.Action("Ok", "#ok").Clicked += dialog.Close;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;
    }
}
