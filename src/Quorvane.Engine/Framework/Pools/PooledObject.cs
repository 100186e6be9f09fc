namespace Quorvane.Engine.Framework;

/// <summary>An entry of an <see cref="ObjectPool{T}"/>.</summary>
public abstract class PooledObject : IReusable
{
    public virtual void Clear() { }

    /// <summary>It is being lent.</summary>
    protected internal virtual void OnSpawn() { }

    /// <summary>It has been taken back.</summary>
    protected internal virtual void OnUnspawn() { }

    /// <summary>The pool is over its capacity and lets go of it for good.</summary>
    protected internal virtual void OnRelease() { }
}
