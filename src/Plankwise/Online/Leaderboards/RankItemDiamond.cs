namespace Quorvane;

/// <summary>A leaderboard row that shows the diamonds in place of the level.</summary>
public sealed class RankItemDiamond : RankItem
{
    public override void Initialize(MembersData member, int index)
    {
        base.Initialize(member, index);
        LevelText.SetNumber(member.Diamond);
    }
}
