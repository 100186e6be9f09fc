/*
 * Checks two helpers: emptying a scene object while sparing chosen children, and shuffling a list
 * in place.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Clearing_a_container_spares_the_children_to_keep()
    {
        using var game = new BareGame();
        var list = new SceneObject("List").Spawn();
        SceneObject[] rows = [list.Child("A"), list.Child("B"), list.Child("C")];

        list.DestroyAllChildren(rows[1]);
        game.Wait();

        Assert.Equal([rows[1]], list.Children);
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        using var game = new BareGame();
        // The query is lazy, so the shuffles run inside the assertion. With equally likely orders,
        // 100 tries miss one of the six about once in fourteen million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }
}
