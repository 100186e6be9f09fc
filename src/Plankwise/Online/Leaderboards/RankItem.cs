/*
 * Builds and fills one leaderboard row. The three static factories choose the row's class and the
 * icon beside its figure, and Build lays out the same parts for all of them. Initialize then puts
 * a member and a place into the row and can be overridden, with LevelText open to subclasses for
 * the figure.
 */
namespace Quorvane;

/// <summary>A row of a leaderboard: a player's place, avatar, name and level.</summary>
public class RankItem : Behaviour
{
    public const float Height = 94;

    /// <summary>
    /// Set by Build, not by a constructor, so a row has to come from one of the factories before
    /// Initialize or LevelText is used.
    /// </summary>
    private Parts parts = null!;

    /// <summary>The row's place in its list, from 0.</summary>
    public int DataIndex { get; private set; }

    protected Label LevelText => parts.LevelText;

    public static RankItem ForLevels() => Build(new RankItem(), Art.Icon("star_on"));

    public static RankItem ForClassic() => Build(new RankItemClassic(), Art.Icon("trophy"));

    public static RankItem ForDiamonds() => Build(new RankItemDiamond(), Art.Diamond);

    /// <summary>
    /// For the player's own row this also writes the profile's name and avatar into the member
    /// passed in, so the caller's object changes with it.
    /// </summary>
    public virtual void Initialize(MembersData member, int index)
    {
        var profile = UserData.Current;
        var isOwn = member.Id == profile.MemberId;
        if (isOwn)
        {
            // The server may not have heard of a change yet.
            (member.HeadId, member.Name) = (profile.HeadId, profile.Name);
        }

        (parts.OwnCard.Active, parts.OtherCard.Active) = (isOwn, !isOwn);
        (parts.NameText.Text, parts.NameText.Color) = (member.Name ?? "", isOwn ? OnlineKit.OwnInk : Palette.Ink);
        DataIndex = index;
        // The index counts from 0, so the first row shows place 1.
        parts.Place.Show(index + 1, medals: true, isOwn);
        LevelText.SetNumber(member.Level);
        parts.Avatar.Sprite = OnlineKit.Avatar(member.HeadId);
    }

    /// <summary>
    /// Takes a finished instance, so that subclasses share one layout; the parts are assigned
    /// before LevelText is touched, as that reads them.
    /// </summary>
    private static RankItem Build(RankItem item, Sprite icon)
    {
        const float Middle = 4;
        var row = new SceneObject("RankItem").Sized(OnlineKit.ColumnWidth - 24, Height);
        item.parts = new Parts(
            row.RowCard(own: true),
            row.RowCard(own: false),
            PlaceBadge.Build(row.FromLeft("Place", 16, Middle, 64, 72)),
            row.FromLeft("Avatar", 90, Middle, 72, 72).Picture(null),
            row.FromLeft("Name", 180, Middle, 274, 56).PlayerName(30),
            row.FromRight("Value", 18, Middle, 178, 60).Inset().FromLeft("Figure", 10, 0, 160, 42).Fact(icon, 30));
        item.LevelText.Align = TextAlign.Centre;
        return row.Add(item);
    }

    private sealed record Parts(
        SceneObject OwnCard, SceneObject OtherCard, PlaceBadge Place, Image Avatar, Label NameText, Label LevelText);
}
