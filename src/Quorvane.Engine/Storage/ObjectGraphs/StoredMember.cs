using System.Reflection;

namespace Quorvane.Engine;

/// <summary>One named value of a stored class. Only the members of a record have a field behind them.</summary>
internal sealed record StoredMember(string Name, Type Type, FieldInfo? Field = null, string? NullTypeName = null)
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapEntries = "KeyValuePairs";
    public const string EntryKey = "key";
    public const string EntryValue = "value";
}
