namespace Quorvane.Engine.Framework;

/// <summary>Lends each of its entries to one user at a time. Those beyond its capacity are released as they come back.</summary>
public sealed class ObjectPool<T>(int capacity)
    where T : PooledObject
{
    private readonly Stack<T> free = new();
    private readonly HashSet<T> lent = [];

    public int Count => free.Count + lent.Count;

    /// <returns>None when every entry is lent.</returns>
    public T? Spawn() => free.TryPop(out var entry) ? Lend(entry) : null;

    /// <summary>Adds a new entry, either lent to the caller or free.</summary>
    public void Register(T entry, bool spawned)
    {
        if (spawned)
        {
            Lend(entry);
        }
        else
        {
            Keep(entry);
        }
    }

    /// <exception cref="InvalidOperationException">The entry is not on loan from this pool.</exception>
    public void Unspawn(T entry)
    {
        if (!lent.Remove(entry))
        {
            throw new InvalidOperationException($"This {typeof(T).Name} is not on loan from the pool.");
        }
        entry.OnUnspawn();
        Keep(entry);
    }

    private T Lend(T entry)
    {
        lent.Add(entry);
        entry.OnSpawn();
        return entry;
    }

    private void Keep(T entry)
    {
        if (Count < capacity)
        {
            free.Push(entry);
        }
        else
        {
            entry.OnRelease();
            ReferencePool.Release(entry);
        }
    }
}
