/*
 * Lends leaderboard rows to a list and takes them back as it scrolls. OnCreate stocks the queue,
 * GetItem hands out a row switched on, and ReturnItem switches it off before queueing it.
 */
namespace Quorvane;

/// <summary>The rows of one leaderboard's list. They are reused, and never destroyed.</summary>
public sealed class RankItemPool(Func<RankItem> buildRow, SceneObject parent) : Behaviour
{
    private const int StartingRows = 10;

    private readonly Queue<RankItem> itemPool = [];

    public RankItem GetItem()
    {
        // An empty queue makes the pool grow by one row. A spare still shows its last member, so
        // the caller must initialize it.
        var item = itemPool.TryDequeue(out var spare) ? spare : NewItem();
        item.Owner.Active = true;
        return item;
    }

    public void ReturnItem(RankItem item)
    {
        item.Owner.Active = false;
        itemPool.Enqueue(item);
    }

    protected override void OnCreate()
    {
        while (itemPool.Count < StartingRows)
        {
            ReturnItem(NewItem());
        }
    }

    private RankItem NewItem()
    {
        var item = buildRow();
        item.Owner.SetParent(parent);
        return item;
    }
}
