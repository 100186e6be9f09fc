/*
 * Carries a table's asset key, message and user data unchanged, under an id from the type's hash
 * code, good only within a run.
 */
namespace Quorvane.Engine.Framework;

/// <summary>A data table's file is missing or damaged.</summary>
public sealed class TableFailedEvent(string assetKey, string message, object? userData) : PooledEvent
{
    public static readonly int EventId = typeof(TableFailedEvent).GetHashCode();

    public override int Id => EventId;

    public string AssetKey => assetKey;

    public string Message => message;

    public object? UserData => userData;
}
