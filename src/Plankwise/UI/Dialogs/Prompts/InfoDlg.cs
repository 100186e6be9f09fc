namespace Quorvane.Vesk.Core.UI;

/// <summary>News of the player's progress: a mode has opened, or every level is done.</summary>
public sealed class InfoDlg : MessageDlg
{
    public static InfoDlg Instance => App.Get<InfoDlg>();

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Register(this);
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.InfoDlg)]
    private static SceneObject Layout() => new InfoDlg().Compose("#prompt_congratulations", Art.Texture("Hud/medal"));
}
