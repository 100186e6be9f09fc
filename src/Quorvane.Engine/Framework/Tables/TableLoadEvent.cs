namespace Quorvane.Engine.Framework;

/// <summary>The load of a data table has ended, well or badly.</summary>
public sealed class TableLoadEvent : PooledEvent
{
    public static readonly int EventId = typeof(TableLoadEvent).GetHashCode();

    public override int Id => EventId;

    public string AssetKey { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>What is wrong with the file; none when the table is in.</summary>
    public string? Error { get; private set; }

    public override void Clear() => (AssetKey, UserData, Error) = ("", null, null);

    internal static TableLoadEvent Create(string assetKey, object? userData, string? error)
    {
        var args = ReferencePool.Acquire<TableLoadEvent>();
        (args.AssetKey, args.UserData, args.Error) = (assetKey, userData, error);
        return args;
    }
}
