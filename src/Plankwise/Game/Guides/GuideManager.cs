namespace Quorvane.Vesk.Core.UI;

/// <summary>Decides when a level opens with a guide. Each guide shows once to a player.</summary>
public sealed class GuideManager : MonoSingleton<GuideManager>
{
    /// <summary>The guide that follows the first loss from level 10 on, whatever the level.</summary>
    private const int FirstLossGuide = 10006;

    private const float SecondsBeforeGuide = 0.5f;

    /// <summary>While set, the tray ignores presses.</summary>
    public bool ShowingGuide { get; set; }

    public void CheckGuide()
    {
        if (GlobalVariables.GameType == GameType.Level && FindDue() is { } guide)
        {
            // The last tutorial board and the level after it both ask; only the later one counts.
            StopRoutines();
            Timer.Schedule(this, SecondsBeforeGuide, () => Open(guide));
        }
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    private static DRGuide? FindDue()
    {
        var profile = UserData.Current;
        return GameEntry.DataTable.Get<DRGuide>().FirstOrDefault(guide => !profile.GuideDone.Contains(guide.Id)
            && (guide.Id == FirstLossGuide ? profile.LoseAfterLevel10 : guide.Level == profile.Level));
    }

    private void Open(DRGuide guide)
    {
        if (SceneTransManager.Instance.CurrentScene != SceneName.Game || DialogManager.Instance.GetDialog(DialogName.GuideDlg) == null)
        {
            return;
        }

        ShowingGuide = true;
        DialogManager.Instance.ShowDialog(DialogName.GuideDlg, guide);
        UserData.Current.GuideDone.Add(guide.Id);
    }
}
