namespace Quorvane.Plankwise;

/// <summary>Fired once, when the data tables and the element sprites are all in.</summary>
public sealed class PreloadSuccessEventArgs : PooledEvent
{
    public static readonly int EventId = typeof(PreloadSuccessEventArgs).GetHashCode();

    public override int Id => EventId;

    public static PreloadSuccessEventArgs Create() => ReferencePool.Acquire<PreloadSuccessEventArgs>();
}
