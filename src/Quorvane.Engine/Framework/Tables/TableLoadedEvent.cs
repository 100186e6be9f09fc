/*
 * Carries a table's asset key and user data unchanged; the id is a hash code, so don't store it.
 */
namespace Quorvane.Engine.Framework;

/// <summary>A data table has been read.</summary>
public sealed class TableLoadedEvent(string assetKey, object? userData) : PooledEvent
{
    public static readonly int EventId = typeof(TableLoadedEvent).GetHashCode();

    public override int Id => EventId;

    public string AssetKey => assetKey;

    public object? UserData => userData;
}
