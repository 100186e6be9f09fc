namespace Quorvane.Engine.Framework;

/// <summary>The run's object pools, one to a type of entry.</summary>
public sealed class ObjectPools : Behaviour
{
    private readonly Dictionary<Type, object> pools = [];

    /// <summary>The pool of a type, which is made with the given capacity on first use.</summary>
    public ObjectPool<T> GetOrCreate<T>(int capacity)
        where T : PooledObject
    {
        if (!pools.TryGetValue(typeof(T), out var pool))
        {
            pools[typeof(T)] = pool = new ObjectPool<T>(capacity);
        }
        return (ObjectPool<T>)pool;
    }
}
