namespace Quorvane.Engine.Framework;

/// <summary>The arguments of an event in the <see cref="EventPool"/>. They are reused, so a handler must not keep them.</summary>
public abstract class PooledEvent : EventArgs, IReusable
{
    /// <summary>What handlers subscribe to.</summary>
    public abstract int Id { get; }

    public virtual void Clear() { }
}
