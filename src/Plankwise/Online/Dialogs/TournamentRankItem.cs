/*
 * Draws one entry of a room's ranking as a card with place, avatar, name, and either a score or a
 * note that the player is still playing. Build creates the row's parts under the given parent, and
 * Refresh fills them from an entry, so Refresh has to follow Build before the row means anything.
 * Own entries get a different card and ink.
 */
namespace Quorvane.Vesk.Core.UI;

/// <summary>One entry in a room's ranking.</summary>
public sealed class TournamentRankItem : Behaviour
{
    private readonly SceneObject selfBg;
    private readonly SceneObject otherBg;
    private readonly PlaceBadge place;
    private readonly Image head;
    private readonly Label nameText;
    private readonly Label scoreText;
    private readonly Label stateText;
    private readonly SceneObject rewardsGroup;
    private readonly Label rewardsText;
    /// <summary>
    /// An empty entry stands here until the first Refresh, so IsSelf never meets a null.
    /// </summary>
    private TournamentResult data = new();

    private TournamentRankItem(SceneObject row)
    {
        (selfBg, otherBg) = (row.RowCard(own: true), row.RowCard(own: false));
        place = PlaceBadge.Build(row.FromLeft("Place", 12, 4, 64, 72));
        head = row.FromLeft("Avatar", 84, 4, 76, 76).Picture(null);
        nameText = row.FromLeft("Name", 172, 23, 224, 40).PlayerName(28);
        scoreText = row.FromLeft("Score", 170, -15, 200, 32).Fact(Art.Icon("star_on"), 26);
        stateText = row.FromLeft("State", 172, -15, 360, 34).Text("", 24, TextAlign.Left);
        stateText.Color = Palette.FaintInk;
        rewardsGroup = row.FromRight("Rewards", 14, 4, 144, 58).Inset();
        rewardsText = rewardsGroup.FromLeft("Reward", 10, 0, 126, 40).Fact(Art.Diamond, 28);
        rewardsText.Align = TextAlign.Centre;
    }

    public bool IsSelf => data.PlayerId == UserData.Current.MemberId;

    public static TournamentRankItem Build(SceneObject parent)
    {
        var row = parent.Child("RankItem").Sized(560, 102);
        return row.Add(new TournamentRankItem(row));
    }

    public void Refresh(TournamentResult entry)
    {
        // Stored before anything else, because IsSelf reads it in the lines below.
        data = entry;
        (selfBg.Active, otherBg.Active) = (IsSelf, !IsSelf);
        // Ranks count from 0, so rank 0 shows as 1. Medals wait until the room is settled.
        place.Show(entry.Rank + 1, medals: !entry.IsRunning, IsSelf);
        head.Sprite = OnlineKit.Avatar(entry.HeadId);
        (nameText.Text, nameText.Color) = (entry.PlayerName ?? "", IsSelf ? OnlineKit.OwnInk : Palette.Ink);

        // Once the room is settled the score shows, even if none was uploaded. The note and the
        // score share one spot in the row, so only one of them is active.
        var isPlaying = entry is { IsRunning: true, ScoreUploaded: false };
        stateText.Text = isPlaying ? LanguageManager.GetString("#in_progress") : "";
        scoreText.Owner.Parent!.Active = !isPlaying;
        scoreText.SetNumber(entry.Score);
        // Stays visible after the reward has been claimed, since HasWon ignores claiming.
        rewardsGroup.Active = entry.HasWon;
        rewardsText.SetNumber(entry.Reward);
    }
}
