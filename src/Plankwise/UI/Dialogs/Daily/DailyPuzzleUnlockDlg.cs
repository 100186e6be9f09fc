namespace Quorvane.Vesk.Core.UI;

/// <summary>Says that the daily puzzle is open now, and takes the player home to it.</summary>
public sealed class DailyPuzzleUnlockDlg : BaseDialog
{
    public void BtnOkClicked()
    {
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        Close();
    }

    /// <summary>The level behind the dialog is over, so OK is the only way on.</summary>
    protected override bool OnBackKey()
    {
        BtnOkClicked();
        return true;
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.DailyPuzzleUnlockDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.DailyPuzzleUnlockDlg, "#daily_title", height: 720, closable: false);
        frame.Body.Child("Rays").Anchored(Anchor.Top).At(0, -126).Rays(340, opacity: 0.8f);
        frame.Illustration(Art.Texture("Illustrations/daily"), 236).Owner.PopIn(seconds: 0.45f, delay: 0.1f);
        frame.Body.Child("Text").Stretched(top: 260, bottom: 128).Paragraph("#daily_unlocked");
        frame.Action("Ok", "#ok").Clicked += frame.Root.Add(new DailyPuzzleUnlockDlg()).BtnOkClicked;
        frame.Root.Child("Confetti").At(0, 300).Confetti().Owner.SetSiblingIndex(1);
        return frame.Root;
    }
}
