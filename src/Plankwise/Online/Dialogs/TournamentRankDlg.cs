/*
 * Shows a room's entries in order and lets the player claim a prize from it. Show empties the
 * dialog and requests the ranking, and RefreshContent builds the rows from the answer and
 * remembers the player's own entry. That entry alone decides which button shows and whether the
 * waiting tip does. A claim comes back as a GetTournamentReward message, which marks the entry and
 * sets the buttons again.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>A room's ranking, and the player's reward once it is settled. It is shown with the room's id.</summary>
public sealed class TournamentRankDlg : BaseDialog
{
    private const float ListHeight = 590;
    private const float WaitTipHeight = 90;

    private readonly SceneObject scrollRect;
    private readonly ScrollView list;
    private readonly SceneObject waitTip;
    private readonly KitButton closeBtn;
    private readonly KitButton getRewardBtn;
    /// <summary>
    /// Null until an answer holds an entry with the player's id; both buttons and the tip are set
    /// from it.
    /// </summary>
    private TournamentResult? ownEntry;

    private TournamentRankDlg(DialogFrame frame)
    {
        scrollRect = frame.Body.Child("Entries").Anchored(Anchor.Top).Pivoted(Anchor.Top).Sized(576, ListHeight).Inset();
        list = scrollRect.Child("List").Stretched(left: 2, top: 6, right: 2, bottom: 6).Scroller();
        list.Content.Add(new ColumnLayout { Spacing = 2, Padding = Padding.All(2), FitsChildren = true });

        waitTip = frame.Body.Child("WaitTip").Anchored(Anchor.Bottom).At(0, 164).Sized(540, WaitTipHeight);
        waitTip.FromLeft("Hourglass", 0, 0, 56, 56).Picture(Art.Icon("hourglass")).Color = Palette.Amber;
        waitTip.Child("Text").Stretched(left: 64).Paragraph("#tournament_wait", 24);

        closeBtn = frame.Action("Close", "#close", ButtonColor.Blue);
        closeBtn.Clicked += Close;
        getRewardBtn = frame.Action("ClaimReward", "#claim");
        getRewardBtn.Owner.Pulse(swell: 0.04f);
        getRewardBtn.Clicked += GetReward;
    }

    public override void Show(object? data)
    {
        base.Show(data);
        // Removes the rows and the claim button of a room shown earlier, before the new answer is
        // there.
        RefreshContent(entries: null);
        if (data is int roomId)
        {
            MyServerManager.Instance.TournamentGetRoomRank(roomId, RefreshContent);
        }
    }

    public override void Close()
    {
        // A second call while the dialog is closing does not refresh the main scene again.
        if (IsShowing && !IsClosing)
        {
            // In this order: the lobby's request for the history takes the place of the badge's, and sets the badge too.
            MainSceneUIManager.Instance.MainMenu.RefreshRedPoint();
            MainSceneUIManager.Instance.TournamentView.Refresh();
        }

        base.Close();
    }

    public void GetReward()
    {
        if (ownEntry is { } entry)
        {
            // The entry is captured here, so the message carries the id that was claimed even if
            // ownEntry has changed by then.
            RewardClaims.Claim(entry, getRewardBtn.Owner, claimed: () =>
                MessageSystemManager.Instance.SendMessage(EventMessageType.GetTournamentReward, entry.Id));
        }
    }

    protected override void OnEnable() =>
        MessageSystemManager.Instance.AddListener(EventMessageType.GetTournamentReward, OnRewardClaimed);

    protected override void OnDisable() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GetTournamentReward, OnRewardClaimed);

    [Template(PrefabRes.DIALOG_FOLDER + DialogName.TournamentRankDlg)]
    private static SceneObject Layout()
    {
        var frame = Kit.Dialog(DialogName.TournamentRankDlg, "#tournament_ranking", height: 940, closable: false, width: 660);
        return frame.Root.Add(new TournamentRankDlg(frame)).Owner;
    }

    private void RefreshContent(List<TournamentResult>? entries)
    {
        list.Content.DestroyAllChildren();
        ownEntry = null;
        // Equal ranks are ordered by higher score, then by lower id, which keeps ties in a steady
        // order. The sort is complete before the first row is handled, so changing Rank in the
        // loop does not disturb it.
        var ranked = (entries ?? [])
            .OrderBy(entry => entry.Rank).ThenByDescending(entry => entry.Score).ThenBy(entry => entry.Id);
        foreach (var (position, entry) in ranked.Index())
        {
            // While the room runs, the place is the sorted position: entries 1, 2 and 3, all of
            // rank 0 with scores 50, 80 and 80, come out as 2, 3, 1 with ranks 0, 1, 2. A settled
            // room keeps the server's rank.
            entry.Rank = entry.IsRunning ? position : entry.Rank;
            if (entry.PlayerId == UserData.Current.MemberId)
            {
                (entry.PlayerName, entry.HeadId) = (UserData.Current.Name, UserData.Current.HeadId);
                ownEntry = entry;
            }

            TournamentRankItem.Build(list.Content).Refresh(entry);
        }

        SetBtnState();
        list.ScrollToStart();
    }

    private void OnRewardClaimed(object? entryId)
    {
        // Equals compares the boxed values, so the payload must be an int, as the entry's id is.
        if (ownEntry != null && Equals(entryId, ownEntry.Id))
        {
            ownEntry.RewardClaimed = true;
            SetBtnState();
        }
    }

    private void SetBtnState()
    {
        // Just one of the two buttons shows: claiming takes the place of closing until the reward
        // is claimed.
        var canClaim = ownEntry is { CanClaim: true };
        (getRewardBtn.Owner.Active, closeBtn.Owner.Active) = (canClaim, !canClaim);
        // The tip also shows while there is no own entry, as during loading.
        waitTip.Active = ownEntry is not { IsRunning: false };
        // The list takes over the tip's space when that is hidden: 590 becomes 590 + 90 = 680.
        scrollRect.Sized(scrollRect.Transform.SizeDelta.X, ListHeight + (waitTip.Active ? 0 : WaitTipHeight));
    }
}
