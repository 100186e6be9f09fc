/*
 * Gives the reader and the writer one shared account of a type: its kind, stored name and ordered
 * members. The indexer answers from its cache or asks Describe, which sorts the type into a
 * primitive, string, enumeration, array, collection or record. Arrays and collections come back to
 * the indexer for their item or argument types. A record's field types are noted but not described
 * until someone asks for them, so records that refer to each other cause no endless recursion.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Works out, once for each type, the names and members under which it is stored.</summary>
internal sealed class StoredTypes(string libraryName)
{
    /// <summary>
    /// Follows the name of a system type when it stands as a type argument inside a collection's
    /// name.
    /// </summary>
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Collections = "System.Collections.Generic.";

    /// <summary>Types that sit directly in this namespace are stored without one.</summary>
    private const string RootNamespace = "Quorvane";

    private readonly Dictionary<Type, StoredType> known = [];

    public string LibraryName => libraryName;

    /// <summary>
    /// The entry is stored only after Describe returns, so a type that cannot be stored throws
    /// again at each request.
    /// </summary>
    public StoredType this[Type type] => known.TryGetValue(type, out var stored) ? stored : known[type] = Describe(type);

    private StoredType Describe(Type type)
    {
        if (type == typeof(int) || type == typeof(bool) || type == typeof(long) || type == typeof(DateTime))
        {
            return new(type, StoredKind.Primitive, type.FullName!, IsSystem: true, []);
        }

        if (type == typeof(string))
        {
            return new(type, StoredKind.String, type.FullName!, IsSystem: true, []);
        }

        // An enumeration over another integer type falls through to DescribeRecord, which refuses
        // it for its base class. The writer stores the value as an int.
        if (type.IsEnum && type.GetEnumUnderlyingType() == typeof(int))
        {
            return new(type, StoredKind.Enumeration, NameOf(type), IsSystem: false, [new(StoredMember.EnumValue, typeof(int))]);
        }

        // An array of several dimensions is not caught here and ends up refused as a record.
        if (type.IsSZArray)
        {
            return DescribeArray(type);
        }

        return type.IsGenericType ? DescribeCollection(type) : DescribeRecord(type);
    }

    private StoredType DescribeArray(Type type)
    {
        var item = this[type.GetElementType()!];
        // Apart from ints, items must be of kinds that the stream holds as class records, as the
        // reader takes only those two forms. Map entries are let in because a map stores its
        // content as an array of them.
        if (item.Type != typeof(int) && item.Kind is not (StoredKind.Enumeration or StoredKind.Record or StoredKind.MapEntry))
        {
            throw CannotStore(type);
        }

        return new(type, StoredKind.Array, item.Name + "[]", item.IsSystem, []) { ItemType = item.Type };
    }

    private StoredType DescribeCollection(Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        var arguments = type.GetGenericArguments();

        if (definition == typeof(List<>))
        {
            // The writer's MemberValues lists its values by position, so this order and the one
            // there must change together; the same holds for maps and entries below.
            StoredMember[] members =
            [
                new(StoredMember.ListItems, arguments[0].MakeArrayType()),
                new(StoredMember.ListSize, typeof(int)),
                new("_version", typeof(int)),
            ];
            return Collection(StoredKind.List, "List`1", members, arguments[0]);
        }

        if (definition == typeof(Dictionary<,>) && arguments[0] == typeof(string))
        {
            var entry = typeof(KeyValuePair<,>).MakeGenericType(arguments);
            StoredMember[] members =
            [
                new("Version", typeof(int)),
                new("Comparer", typeof(EqualityComparer<string>)),
                new("HashSize", typeof(int)),
                new(StoredMember.MapEntries, entry.MakeArrayType()),
            ];
            return Collection(StoredKind.Map, "Dictionary`2", members, entry);
        }

        if (definition == typeof(KeyValuePair<,>))
        {
            StoredMember[] members = [new(StoredMember.EntryKey, arguments[0]), new(StoredMember.EntryValue, arguments[1])];
            return Collection(StoredKind.MapEntry, "KeyValuePair`2", members);
        }

        // The comparer is declared by its abstract type but stored under the name of a concrete
        // one.
        return type == typeof(EqualityComparer<string>)
            ? Collection(StoredKind.MapComparer, "GenericEqualityComparer`1", [])
            : throw CannotStore(type);

        StoredType Collection(StoredKind kind, string name, StoredMember[] members, Type? itemType = null)
        {
            // Every argument has brackets of its own inside the outer pair, so a list of ints ends
            // in [[System.Int32, mscorlib, ...]] and a map has two such groups parted by a comma.
            var fullName = $"{Collections}{name}[{string.Join(',', Array.ConvertAll(arguments, AsTypeArgument))}]";
            return new(type, kind, fullName, IsSystem: true, members) { ItemType = itemType };
        }
    }

    private string AsTypeArgument(Type type)
    {
        var stored = this[type];
        return $"[{stored.Name}, {(stored.IsSystem ? SystemLibrary : libraryName)}]";
    }

    private static StoredType DescribeRecord(Type type)
    {
        // Reflection on a type leaves out the private fields of its base class, so a record with a
        // base would be stored incomplete.
        if (type.BaseType != typeof(object) || !type.IsDefined(typeof(SerializableAttribute)))
        {
            throw CannotStore(type);
        }

        // Reflection promises no order, but the compiler numbers fields as they are declared.
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return new(type, StoredKind.Record, NameOf(type), IsSystem: false, Array.ConvertAll(fields, DescribeField));
    }

    /// <summary>
    /// Without the attribute, an auto-property is stored under the compiler's name for its backing
    /// field.
    /// </summary>
    private static StoredMember DescribeField(FieldInfo field) => new(
        field.GetCustomAttribute<StoredAsAttribute>()?.Name ?? field.Name,
        field.FieldType,
        field,
        field.GetCustomAttribute<StoredAsNullAttribute>()?.TypeName);

    /// <summary>
    /// Quorvane.Save becomes Save, the added 1 dropping the dot. Quorvane.Engine.Save stays whole,
    /// since the namespace has to match exactly.
    /// </summary>
    private static string NameOf(Type type) =>
        type.Namespace == RootNamespace ? type.FullName![(RootNamespace.Length + 1)..] : type.FullName!;

    private static NotSupportedException CannotStore(Type type) => new($"{type} cannot be stored in an object graph.");
}
