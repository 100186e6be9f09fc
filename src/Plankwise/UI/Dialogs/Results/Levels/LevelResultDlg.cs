namespace Quorvane.Vesk.Core.UI;

/// <summary>What the won and the lost level's dialogs share: the level's name, its goal and the way home.</summary>
public abstract class LevelResultDlg : BaseDialog
{
    public required Label LevelText { get; init; }

    public required GoalPanel Goal { get; init; }

    protected static bool IsDailyPuzzle => GlobalVariables.GameType == GameType.DailyPuzzle;

    /// <summary>Goes home: behind the dialog there is only a board that takes no more moves.</summary>
    public override void Close()
    {
        AudioManager.Instance.PlayBackgroundMusic();
        SceneTransManager.Instance.SwitchTo(SceneName.Main);
        Hide();
    }

    protected void ShowResult(string sound, FinishLevelType result)
    {
        LevelText.Text = IsDailyPuzzle
            ? LanguageManager.GetString("#daily_title")
            : FormattableString.Invariant($"{LanguageManager.GetString("#level")} {UserData.Current.Level}");
        AudioManager.Instance.PlayAudioEffect(sound);
        Goal.Show(won: result == FinishLevelType.win);
        Preferences.Increment(PreferenceKey.FailedAttempts);
        TALogController.LogFinishLevel(result);
    }

    protected override bool OnBackKey() => !IsTopmost || base.OnBackKey();
}
