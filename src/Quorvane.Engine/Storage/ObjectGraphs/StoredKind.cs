namespace Quorvane.Engine;

/// <summary>The forms that a value takes in an object graph.</summary>
internal enum StoredKind
{
    Primitive,
    String,
    Enumeration,
    Record,
    Array,
    List,
    Map,
    MapEntry,
    MapComparer,
}
