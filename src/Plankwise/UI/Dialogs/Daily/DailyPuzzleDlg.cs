/*
 * Shows the month's puzzle days and claims the milestones they reach. Show ends any leftover show,
 * fills in the dialog through Refresh and starts a one-second timer, whose UpdateTime calls
 * Refresh again once the day is over. Refresh leads to CheckMilestones, which grants and saves one
 * due milestone and starts its reward show. The field claimed, shared with that show, holds back
 * further claims until it ends.
 */
using System.Globalization;

namespace Quorvane.Vesk.Core.UI;

/// <summary>The month's calendar of daily puzzles, with today's play button and the bar of milestones.</summary>
public sealed partial class DailyPuzzleDlg : BaseDialog
{
    private const float BarSeconds = 0.6f;

    private DateTime refreshTime;
    /// <summary>
    /// The solved days at the last bar update, or -1 before the first. It outlives a closing, so
    /// the bar can grow from there at the next showing.
    /// </summary>
    private int lastTotalDay = -1;
    /// <summary>
    /// The number of days in the current month, not of solved ones.
    /// </summary>
    private int totalDay = -1;

    private static UserData Profile => UserData.Current;

    /// <summary>
    /// A day listed twice counts once: 3, 3, 5 gives 2.
    /// </summary>
    private static int DoneDays => Profile.DailyPuzzleDone.Distinct().Count();

    private static MessageSystemManager Bus => MessageSystemManager.Instance;

    public override void Show()
    {
        base.Show();
        ResetRewardPanel();
        // Read before the flag is set at the end of this method, so the arrow shows only while the
        // calendar has not been opened before.
        ArrowNode.Active = !Profile.DailyPuzzleModeUnlocked;
        ShowCoins();
        Refresh();
        InitCountDown();
        Profile.DailyPuzzleModeUnlocked = true;
    }

    public void BtnPlayClicked()
    {
        MainSceneUIManager.Play(GameType.DailyPuzzle);
        Close();
    }

    public void BtnPlayDisClicked() => DialogManager.Instance.ShowDialog(DialogName.DailyPuzzleDownDlg);

    public void ShowStoreDlg() => DialogManager.Instance.ShowDialog(DialogName.ShopDlg);

    protected override void OnFirstFrame()
    {
        Bus.AddListener(EventMessageType.PurchaseComplete, OnPurchaseComplete);
        Bus.AddListener(EventMessageType.AddCoinsRefreshUIEvent, OnPurchaseComplete);
    }

    protected override void OnDisable()
    {
        // The routine that would have lifted the mask ends here.
        if (claimed != null)
        {
            // The canvas may already be gone when the scene is torn down, hence the search that
            // allows for null.
            App.Find<TopCanvasManager>()?.ToggleTouchMask(false);
        }
    }

    protected override void OnDestroy()
    {
        Bus.RemoveListener(EventMessageType.PurchaseComplete, OnPurchaseComplete);
        Bus.RemoveListener(EventMessageType.AddCoinsRefreshUIEvent, OnPurchaseComplete);
    }

    protected override void OnClose() => Bus.SendMessage(EventMessageType.AddCoinsRefreshUIEvent);

    private void OnPurchaseComplete(object? payload) => ShowCoins();

    private void ShowCoins() => TweenUtility.SetNum(CoinGroup.Label!, Profile.Coin);

    private void InitCountDown() => Timer.Schedule(this, 1, UpdateTime, loop: true);

    private void Refresh()
    {
        var today = Time.Now.Date;
        // Runs before the solved days are read below, so that the calendar, the bar and the claims
        // all see its result.
        UserDataManager.Instance.CheckNewMonth();
        totalDay = DateTime.DaysInMonth(today.Year, today.Month);
        // The invariant culture gives the English month name in any device language, so the key
        // is, for example, "#March".
        Title.Text = LanguageManager.GetString("#" + today.ToString("MMMM", CultureInfo.InvariantCulture));
        Days.Show(today, Profile.DailyPuzzleDone);
        UpdateBar();
        CheckMilestones();

        var solved = Profile.DailyPuzzleDone.Contains(today.Day);
        (PlayBtn.Active, DownBtn.Active) = (!solved, solved);
        refreshTime = today.AddDays(1);
        UpdateTime();
    }

    private void UpdateTime()
    {
        var left = refreshTime - Time.Now;
        if (left <= TimeSpan.Zero)
        {
            // Refresh calls back into this method, but with refreshTime moved to the next
            // midnight, so the second call goes on to write the time.
            Refresh();
            return;
        }

        TimeLbl.SetTimeLeft(left);
    }

    private void UpdateBar()
    {
        var done = DoneDays;
        var value = Milestone.BarValue(done, totalDay);
        foreach (var marker in Markers)
        {
            marker.ShowProgress(done, totalDay);
        }

        Slider.Owner.KillTweens();
        // The bar glides only when it grows from at least one day, as from 4 to 5. On the first
        // showing, from 0 to 1, or after a drop it jumps.
        if (lastTotalDay > 0 && lastTotalDay < done)
        {
            Tween.Value(Slider.Owner, Slider.Fill, value, BarSeconds, fill => Slider.Fill = fill);
        }
        else
        {
            Slider.Fill = value;
        }

        lastTotalDay = done;
    }

    /// <summary>Claims the first milestone that is due. The next waits until this one's box has been opened.</summary>
    private void CheckMilestones()
    {
        if (claimed != null)
        {
            return;
        }

        // Has to come before the loop, since a claim made there starts the shake, which puts the
        // mask on again.
        TopCanvasManager.Instance.ToggleTouchMask(false);
        var claims = Profile.DailyPuzzleTotalReward;
        foreach (var (index, marker) in Markers.Index())
        {
            marker.ShowClaimed(claims.Contains(index));
            // After a claim the loop goes on, but only to draw the remaining markers. If
            // milestones 0 and 1 are both due, 1 is claimed when FlyReward calls this method
            // again.
            if (claimed == null && !claims.Contains(index) && DoneDays >= marker.Milestone.RequiredDays(totalDay))
            {
                Claim(index);
            }
        }
    }

    private void Claim(int index)
    {
        claimed = index;
        foreach (var prize in Milestone.All[index].Rewards)
        {
            prize.Grant();
        }

        // Recorded before the save, so that the prizes and the mark are stored together and a
        // later check does not grant them again.
        Profile.DailyPuzzleTotalReward.Add(index);
        UserDataManager.Instance.Save();
        StartRoutine(RewardBtnShake(index));
    }
}
