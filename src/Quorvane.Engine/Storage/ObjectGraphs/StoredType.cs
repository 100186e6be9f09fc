namespace Quorvane.Engine;

/// <summary>How one type appears in an object graph.</summary>
/// <param name="IsSystem">Whether it belongs to the system library, which a stream never declares.</param>
internal sealed record StoredType(Type Type, StoredKind Kind, string Name, bool IsSystem, StoredMember[] Members)
{
    /// <summary>The type of the items of an array or a list, or of the entries of a map.</summary>
    public Type? ItemType { get; init; }
}
