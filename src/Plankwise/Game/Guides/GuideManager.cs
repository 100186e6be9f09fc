namespace Quorvane.Vesk.Core.UI;

/// <summary>Decides when a level opens with a guide. Each guide shows once to a player.</summary>
public sealed class GuideManager : MonoSingleton<GuideManager>
{
    /// <summary>The guide that follows the first loss from level 10 on, whatever the level.</summary>
    private const int FirstLossGuide = 10006;

    private const float SecondsBeforeGuide = 0.5f;

    /// <summary>While set, the tray ignores presses.</summary>
    public bool ShowingGuide { get; set; }

    /// <summary>Opens the first guide that is due, in a moment. A resumed level has none.</summary>
    public void CheckGuide()
    {
        if (GlobalVariables.GameType == GameType.Level
            && LevelManager.Instance.RestoreLevel(GameType.Level, checkOver: true) == null
            && FindDue() is { } guide)
        {
            // Two checks in quick succession must not open the same guide twice.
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
        if (GameLogic.IsLeaving)
        {
            return;
        }

        ShowingGuide = true;
        DialogManager.Instance.ShowDialog(DialogName.GuideDlg, guide);
        UserData.Current.GuideDone.Add(guide.Id);
    }
}
