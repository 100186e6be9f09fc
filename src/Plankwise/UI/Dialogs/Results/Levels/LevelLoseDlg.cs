namespace Quorvane.Vesk.Core.UI;

/// <summary>Lists the goals still open in a lost level, and offers a retry or to go on after a video.</summary>
public sealed class LevelLoseDlg : LevelResultDlg
{
    /// <summary>The first loss from this level on brings the guide to the props.</summary>
    private const int PropsGuideLevel = 10;

    private const float RestartSeconds = 0.6f;

    public override void Show()
    {
        base.Show();
        Log.Info("Level Lose");
        GameLogic.Instance.State = GameLogic.GameState.Over;
        ShowResult("level_fail", FinishLevelType.fail);
        UserData.Current.LoseAfterLevel10 |= UserData.Current.Level >= PropsGuideLevel;
    }

    public void Retry()
    {
        Hide();
        Board.Instance.Clear();
        GameLogic.Instance.RetryLevel(showTutorial: false, RestartSeconds);
        AudioManager.Instance.PlayBackgroundMusic();
    }

    /// <summary>The continue offer hears of the finished video, and resumes the game.</summary>
    public void PlayAd()
    {
        if (!GameAdLogic.IsShowRewardedVideo())
        {
            Hide();
            GameLogic.Instance.ContinueGame();
        }
        else if (QuorvaneAdManager.Instance.IsRewardVideoLoaded())
        {
            Hide();
            QuorvaneAdManager.Instance.ShowRewardVideo(WatchAdsType.LevelLose, unrewarded: ComeBack);
            TALogController.LogWatchAd(WatchAdType.video, PlaceType.level_fail);
        }
        else
        {
            TipsDlg.Say("#ad_loading");
        }
    }

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.LevelLoseDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.LevelLoseDlg, title: "", height: 880);
        frame.Illustration(Art.Texture("Illustrations/fail"), height: 200);
        frame.Body.Child("Comfort").Anchored(Anchor.Top).At(0, -244).Sized(500, 60).Text("#result_almost", 42);
        var dialog = frame.Root.Add(new LevelLoseDlg
        {
            LevelText = frame.Title,
            Goal = new GoalPanel(frame.Body.Child("Goal").Anchored(Anchor.Top).At(0, -384)),
        });
        Choice("WatchVideo", y: 176, "#continue", ButtonColor.Blue, "video").Clicked += dialog.PlayAd;
        Choice("Retry", y: 58, "#retry", ButtonColor.Green, "retry").Clicked += dialog.Retry;
        frame.Close!.Clicked += dialog.Close;
        return frame.Root;

        KitButton Choice(string name, float y, string text, ButtonColor color, string icon) =>
            frame.Body.Child(name).Anchored(Anchor.Bottom).At(0, y).Sized(420, 104).TextButton(text, color, Art.Icon(icon));
    }

    /// <summary>Shows the dialog as it was, without counting the loss again.</summary>
    private void ComeBack()
    {
        if (GameOverRewardVideoDlg.IsBoardWaiting)
        {
            Show(data: null);
        }
    }
}
