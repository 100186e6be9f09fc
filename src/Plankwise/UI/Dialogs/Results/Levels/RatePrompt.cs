namespace Quorvane.Vesk.Core.UI;

/// <summary>When a won level brings the request for a rating: at one early level, then at most every three days.</summary>
internal static class RatePrompt
{
    private const int FirstLevel = 6;
    private const int LateGroup = 1;
    private const int LateGroupsFirstLevel = 9;
    private const int SecondsBetweenPrompts = 3 * 24 * 60 * 60;

    public static void ShowIfDue(int wonLevel)
    {
        var now = TimeManager.Timestamp();
        var isFirst = wonLevel == (UserData.Current.Group == LateGroup ? LateGroupsFirstLevel : FirstLevel);
        var isTimeAgain = now - Preferences.GetInt(PreferenceKey.LastRateTime, fallback: now) >= SecondsBetweenPrompts;
        if (GlobalVariables.GameType == GameType.Level && (isFirst || isTimeAgain))
        {
            Preferences.SetInt(PreferenceKey.LastRateTime, now);
            DialogManager.Instance.ShowDialog(DialogName.RateDlg);
        }
    }
}
