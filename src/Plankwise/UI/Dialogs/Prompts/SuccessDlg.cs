namespace Quorvane.Vesk.Core.UI;

/// <summary>Confirms that a product of the shop has been granted.</summary>
public sealed class SuccessDlg : MessageDlg
{
    public static SuccessDlg Instance => App.Get<SuccessDlg>();

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Register(this);
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.SuccessDlg)]
    private static SceneObject Layout() => new SuccessDlg().Compose("#prompt_success", Art.Texture("Illustrations/success"));
}
