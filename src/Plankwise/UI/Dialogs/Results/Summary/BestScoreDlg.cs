namespace Quorvane.Vesk.Core.UI;

/// <summary>The summary of a game that set a new best: a trophy and confetti, and then the count.</summary>
public sealed class BestScoreDlg : GameWinDlg
{
    protected override float AniTime => 1;

    public override void Show()
    {
        base.Show();
        AudioManager.Instance.PlayAudioEffect("new_record_trophy");
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.BestScoreDlg)]
    private static SceneObject Layout() =>
        new BestScoreDlg().Compose("#result_new_best", Art.Texture("Hud/trophy_large"), "#result_previous_best", confetti: true);
}
