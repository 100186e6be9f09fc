/*
 * Shows one of the player's tournament entries and lets the player claim its reward or open its
 * ranking. Refresh stores the entry and fills the texts, while RefreshState sets the parts that
 * depend on its outcome. A claim made here, or a message that an entry was claimed, goes through
 * OnRewardClaimed, which marks the entry and runs RefreshState again. Rows are reused, so claims
 * are matched by the entry's id.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>One of the player's entries in the lobby: its place and room, and how it stands or what it has won.</summary>
public sealed class TournamentResultItem : Behaviour
{
    public const float Height = 132;

    private readonly PlaceBadge place;
    private readonly Label nameText;
    private readonly Label memberText;
    private readonly Label timeText;
    private readonly Label stateText;
    private readonly SceneObject rewardsGroup;
    private readonly Label rewardsText;
    private readonly KitButton getRewardsBtn;
    private readonly SceneObject claimedMark;
    private TournamentResult data = new();

    private TournamentResultItem(SceneObject row)
    {
        place = PlaceBadge.Build(row.FromLeft("Place", 16, 4, 72, 81));
        nameText = row.FromLeft("Name", 102, 37, 244, 42).Text("", 30, TextAlign.Left);
        memberText = row.FromLeft("Players", 100, 2, 246, 30).Fact(Art.Icon("people"), 22, Palette.FaintInk);
        timeText = row.FromLeft("Age", 100, -29, 246, 30).Fact(Art.Icon("clock"), 22, Palette.FaintInk);
        // Shares the right side of the card with the rewards group below; RefreshState shows one
        // and hides the other. Both start beyond the ranking button, which ends at 16 + 80 = 96
        // from the edge.
        stateText = row.FromRight("State", 104, 4, 204, 104).Paragraph("", 24);

        rewardsGroup = row.FromRight("Rewards", 108, 4, 196, 120);
        rewardsText = rewardsGroup.Child("Reward").At(14, 36).Sized(140, 38).Fact(Art.Diamond, 30);
        claimedMark = rewardsGroup.Child("Claimed").At(0, -18).Picture(Art.Kit("badge_check")).Owner;
        // Lies over the claimed badge, and gives way to it once the reward is claimed.
        getRewardsBtn = rewardsGroup.Child("Claim").At(0, -20).Sized(190, 72).TextButton("");
        getRewardsBtn.Face!.RedDot();
        getRewardsBtn.Clicked += GetReward;

        row.FromRight("Ranking", 16, 1, 80, 84).IconButton(Art.Icon("ranks"), ButtonColor.Blue).Clicked += ShowRank;
    }

    public static SceneObject Layout()
    {
        var row = new SceneObject("ResultItem").Sized(TournamentView.RowWidth, Height).Card();
        return row.Add(new TournamentResultItem(row)).Owner;
    }

    public void Refresh(TournamentResult entry)
    {
        data = entry;
        // Rank counts from 0 and the badge from 1, so an entry with rank 0 shows place 1.
        place.Show(entry.Rank + 1, medals: true, own: false);
        RefreshState();

        // An entry without a room counts as type 0, which still gives it a name below.
        var type = entry.Room?.Type ?? 0;
        var kind = TournamentManager.Instance.GetConfigByType(type);
        memberText.Text = FormattableString.Invariant($"{kind?.PlayerNum} {LanguageManager.GetString("#players")}");
        // The room kinds may not be loaded yet, and then the number of players is unknown. The
        // parent holds the icon as well as the text, so both are hidden; the lobby refreshes the
        // list when the kinds arrive.
        memberText.Owner.Parent!.Active = kind != null;
        timeText.Text = RoomTime.AgeOf(entry.Room?.CreateTime);
        nameText.Text = LanguageManager.GetString(TournamentManager.GetNameBuyType(type));
    }

    public void GetReward()
    {
        // By the time of the answer this row may stand for another entry.
        var id = data.Id;
        RewardClaims.Claim(data, getRewardsBtn.Owner, claimed: () =>
        {
            // Passes the id taken at the press, so a row that has since moved on to another entry
            // leaves that one unmarked.
            OnRewardClaimed(id);
            MainSceneUIManager.Instance.MainMenu.RefreshRedPoint();
        });
    }

    public void ShowRank()
    {
        // Without a room there is no id to ask the ranking for, so the press does nothing.
        if (data.Room is { } room)
        {
            DialogManager.Instance.ShowDialog(DialogName.TournamentRankDlg, room.Id);
        }
    }

    /// <summary>
    /// Listens from creation to destruction rather than while enabled, so a row that is switched
    /// off still hears of a claim.
    /// </summary>
    protected override void OnCreate() =>
        MessageSystemManager.Instance.AddListener(EventMessageType.GetTournamentReward, OnRewardClaimed);

    protected override void OnDestroy() =>
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GetTournamentReward, OnRewardClaimed);

    private void OnRewardClaimed(object? entryId)
    {
        if (Equals(entryId, data.Id))
        {
            data.RewardClaimed = true;
            RefreshState();
        }
    }

    /// <summary>
    /// A win shows the reward, with the button or the badge depending on whether it was claimed.
    /// Without a win the text tells a running game from a lost one. The hidden side is filled too,
    /// which does no harm and leaves nothing stale.
    /// </summary>
    private void RefreshState()
    {
        (rewardsGroup.Active, stateText.Owner.Active) = (data.HasWon, !data.HasWon);
        stateText.Text = LanguageManager.GetString(data.IsRunning ? "#in_progress" : "#better_luck_next_time");
        stateText.Color = data.IsRunning ? Palette.EdgeOf(ButtonColor.Blue) : Palette.FaintInk;
        rewardsText.SetNumber(data.Reward);
        getRewardsBtn.Label!.Text = LanguageManager.GetString("#claim");
        (getRewardsBtn.Owner.Active, claimedMark.Active) = (!data.RewardClaimed, data.RewardClaimed);
    }
}
