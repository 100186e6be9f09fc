/*
 * Checks that an object pool lends an entry to one user at a time and releases what exceeds its
 * capacity.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void An_entry_is_lent_to_one_user_at_a_time_and_the_surplus_is_released()
    {
        var pool = Root.Add(new ObjectPools()).GetOrCreate<Entry>(capacity: 1);
        var (first, second) = (new Entry(), new Entry());
        pool.Register(first, spawned: true);
        pool.Register(second, spawned: true);
        Assert.Null(pool.Spawn());

        pool.Unspawn(first);
        pool.Unspawn(second);

        Assert.Throws<InvalidOperationException>(() => pool.Unspawn(second));
        // With room for one idle entry, the return of the second pushes out the first, which is
        // released and goes back to ReferencePool for the next Acquire.
        Assert.Equal((true, false), (first.WasReleased, second.WasReleased));
        Assert.Same(first, ReferencePool.Acquire<Entry>());
        Assert.Same(second, pool.Spawn());
    }

    private sealed class Entry : PooledObject
    {
        public bool WasReleased { get; private set; }

        protected override void OnRelease() => WasReleased = true;
    }
}
