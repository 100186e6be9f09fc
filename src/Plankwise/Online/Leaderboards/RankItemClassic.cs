namespace Quorvane;

/// <summary>A leaderboard row that shows the best Classic score in place of the level.</summary>
public sealed class RankItemClassic : RankItem
{
    public override void Initialize(MembersData member, int index)
    {
        base.Initialize(member, index);
        LevelText.SetNumber(member.Score);
    }
}
