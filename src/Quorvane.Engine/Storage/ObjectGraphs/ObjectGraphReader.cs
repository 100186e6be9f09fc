/*
 * Rebuilds an object graph in two phases: ReadValue finds or makes the object for a declared type,
 * and Fill sets the fields of a record later. ReadObject picks the way to build from the declared
 * kind together with the shape of the source. Arrays, lists and maps are read at once, while
 * records join the queue that ReadGraph drains. The objects built, the queue and the item
 * allowance belong to one stream, so Read makes a new reader for each call.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>Builds objects from one MS-NRBF stream, led by the types that the fields declare and not by those it names.</summary>
internal sealed class ObjectGraphReader(StoredTypes types, int streamLength)
{
    /// <summary>Room for the unused end of a list's array, which other writers store as one short run of nulls.</summary>
    private const int SpareItems = 4096;

    /// <summary>
    /// Maps a source record to the object made from it, by identity, so that two references to one
    /// record in the stream become two references to one object.
    /// </summary>
    private readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);

    /// <summary>Records are made empty and filled in later, so that neither a cycle nor a long chain recurses.</summary>
    private readonly Queue<(object Value, ClassRecord Source)> unfilled = new();

    /// <summary>An item takes at least a byte of the stream, so its length bounds all the arrays in it put together.</summary>
    private long itemsAllowed = (long)streamLength + SpareItems;

    public static object Read(StoredTypes types, byte[] stream, Type rootType)
    {
        // Decoding only parses records and loads no type that they name; a root that is not a
        // class is refused here.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(stream, writable: false));
        return new ObjectGraphReader(types, stream.Length).ReadGraph(root, rootType);
    }

    private object ReadGraph(ClassRecord source, Type rootType)
    {
        var root = ReadValue(source, rootType)!;
        // Filling a record may queue more of them. The loop still ends, because a source record is
        // queued only when it is not yet in the built map.
        while (unfilled.TryDequeue(out var next))
        {
            Fill(next.Value, next.Source);
        }

        return root;
    }

    private void Fill(object record, ClassRecord source)
    {
        foreach (var member in types[record.GetType()].Members)
        {
            // A placeholder member has no value worth reading. The others have a field behind
            // them, since the members of a record come from its fields.
            if (member.NullTypeName is null && source.HasMember(member.Name))
            {
                member.Field!.SetValue(record, ReadValue(source.GetRawValue(member.Name), member.Type));
            }
        }
    }

    /// <summary>
    /// Checks what comes back against the declared type exactly: a long in an int field is refused,
    /// and so is a null where a value type belongs. Strings and primitives arrive as plain values,
    /// and only records need building.
    /// </summary>
    private object? ReadValue(object? source, Type expected)
    {
        if (source is null)
        {
            return expected.IsValueType ? throw NotA(expected) : null;
        }

        var value = source is SerializationRecord record ? ReadObject(record, types[expected]) : source;
        return value.GetType() == expected ? value : throw NotA(expected);
    }

    private object ReadObject(SerializationRecord source, StoredType type)
    {
        // The object found may have been built for another declared type; ReadValue compares types
        // afterwards and refuses it then.
        if (built.TryGetValue(source, out var value))
        {
            return value;
        }

        // Collections read their items before they are entered in the map, but a record among
        // those items is only started, not filled. The recursion therefore goes no deeper than the
        // nesting of the declared type itself.
        return built[source] = (type.Kind, source) switch
        {
            (StoredKind.Record, ClassRecord record) when IsOwnClass(record, type) => StartRecord(record, type),
            (StoredKind.Enumeration, ClassRecord record) when IsOwnClass(record, type) => ReadEnumeration(record, type),
            (StoredKind.List, ClassRecord record) when IsCollection(record, type) => ReadList(record, type),
            (StoredKind.Map, ClassRecord record) when IsCollection(record, type) => ReadMap(record, type),
            (StoredKind.Array, ArrayRecord record) => ReadArray(record, type),
            _ => throw NotA(type.Type),
        };
    }

    /// <summary>
    /// Only the simple assembly name is compared, so a stream from another version of the library
    /// is accepted, and the library name given to the serializer must be a bare one to match.
    /// </summary>
    private bool IsOwnClass(ClassRecord source, StoredType type) =>
        source.TypeName.FullName == type.Name && source.TypeName.AssemblyName?.Name == types.LibraryName;

    /// <summary>Type arguments are not compared: they carry library versions, and each item is checked anyway.</summary>
    private static bool IsCollection(ClassRecord source, StoredType type) =>
        source.TypeName.IsConstructedGenericType
        && source.TypeName.GetGenericTypeDefinition().FullName == type.Type.GetGenericTypeDefinition().FullName;

    /// <summary>
    /// Returns the object while its fields are still zero or null. Whoever receives it may store
    /// the reference but must not look inside until the queue is empty.
    /// </summary>
    private object StartRecord(ClassRecord source, StoredType type)
    {
        var record = RuntimeHelpers.GetUninitializedObject(type.Type);
        unfilled.Enqueue((record, source));
        return record;
    }

    private static object ReadEnumeration(ClassRecord source, StoredType type)
    {
        var value = Enum.ToObject(type.Type, source.GetInt32(StoredMember.EnumValue));
        // A number without a name of its own is refused, which includes combined flags: 3 fails
        // where only 1 and 2 are defined.
        return Enum.IsDefined(type.Type, value) ? value : throw NotA(type.Type);
    }

    private Array ReadArray(ArrayRecord source, StoredType type)
    {
        var items = ItemsOf(source, type);
        var array = Array.CreateInstance(type.ItemType!, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            array.SetValue(ReadValue(items.GetValue(i), type.ItemType!), i);
        }

        return array;
    }

    private IList ReadList(ClassRecord source, StoredType type)
    {
        var items = ItemsOf(source.GetArrayRecord(StoredMember.ListItems), type);
        var size = source.GetInt32(StoredMember.ListSize);
        // The backing array may be longer than the list. With 4 slots and a size of 3, the fourth
        // is ignored, though it has counted against the allowance.
        if (size < 0 || size > items.Length)
        {
            throw new InvalidDataException($"A list claims {size} items but holds {items.Length}.");
        }

        var list = (IList)Activator.CreateInstance(type.Type)!;
        for (var i = 0; i < size; i++)
        {
            list.Add(ReadValue(items.GetValue(i), type.ItemType!));
        }

        return list;
    }

    private IDictionary ReadMap(ClassRecord source, StoredType type)
    {
        var map = (IDictionary)Activator.CreateInstance(type.Type)!;
        if (!source.HasMember(StoredMember.MapEntries))
        {
            // Other writers leave the member out of a map that never held anything.
            return map;
        }

        var valueType = type.Type.GenericTypeArguments[1];
        foreach (var item in ItemsOf(source.GetArrayRecord(StoredMember.MapEntries), type))
        {
            // A null entry or a null key ends the read. A repeated key makes Add throw, which
            // Deserialize reports as damage.
            if (item is not ClassRecord entry || entry.GetString(StoredMember.EntryKey) is not { } key)
            {
                throw NotA(type.Type);
            }

            map.Add(key, ReadValue(entry.GetRawValue(StoredMember.EntryValue), valueType));
        }

        return map;
    }

    private Array ItemsOf(ArrayRecord? source, StoredType owner)
    {
        if (source is not { Lengths: [var length] })
        {
            throw NotA(owner.Type);
        }

        // The charge comes before GetArray allocates anything, and adds up over the whole stream.
        // A stream of 100 bytes may hold 4196 items, so a claim of 5000 leaves -804 and is
        // refused.
        itemsAllowed -= length;
        if (itemsAllowed < 0)
        {
            throw new InvalidDataException($"An array claims {length} items, more than the stream can hold.");
        }

        // Ints come as numbers; enumerations, records and map entries come as records, to be
        // checked one by one by the caller.
        return source switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw NotA(owner.Type),
        };
    }

    private static InvalidDataException NotA(Type expected) => new($"The stream holds no {expected} where one belongs.");
}
