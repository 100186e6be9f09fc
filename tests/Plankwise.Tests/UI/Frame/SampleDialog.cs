namespace Quorvane.Plankwise.Tests;

/// <summary>A dialog with one button, which counts what happens to it.</summary>
internal sealed class SampleDialog : BaseDialog
{
    public int Presses { get; private set; }

    public int Closings { get; private set; }

    /// <summary>Puts one among the game's dialogs, hidden.</summary>
    public static SampleDialog Create(bool animated = true)
    {
        var frame = Kit.Dialog(nameof(SampleDialog), "#settings", height: 500);
        frame.Body.Child("Note").Sized(300, 50).Text("No. #1");
        var root = animated ? frame.Root : frame.Panel.SetParent(new SceneObject("Plain")).Parent!;
        var dialog = root.Hidden().Add(new SampleDialog());
        frame.Action("Press", "#ok").Clicked += () => dialog.Presses++;
        root.SetParent(DialogManager.Instance.Owner);
        return dialog;
    }

    protected override void OnClose() => Closings++;
}
