/*
 * Writes a graph breadth first: the header and library, then the queued objects, then the end
 * mark. WriteValue puts primitives, strings, enumerations and map entries in place and hands other
 * objects to WriteReference, which gives an object its id and queues it at first sight. WriteClass
 * spells out a class once and afterwards points back to that description. The ids, the class table
 * and the queue describe a single stream, so a writer serves one call of Write.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Quorvane.Engine;

/// <summary>Writes one MS-NRBF stream. Objects refer to each other by id and wait in a queue, so depth costs no stack.</summary>
internal sealed class ObjectGraphWriter(StoredTypes types, BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte OneDimensionalArray = 0;
    private const int DateTimeKindShift = 62;

    /// <summary>A map states its number of hash buckets, and 0 would tell a reader that it has no entries member.</summary>
    private const int FewestBuckets = 3;

    /// <summary>
    /// Keyed by identity, so that two records that count as equal stay two objects, while a shared
    /// one is written once and a cycle ends.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of a class, whose description later ones borrow.
    /// </summary>
    private readonly Dictionary<Type, int> firstIdOfClass = [];
    private readonly Queue<(object Value, StoredType Type)> unwritten = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first id handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        DateTime = 13,
    }

    public static byte[] Write(StoredTypes types, object root)
    {
        var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new ObjectGraphWriter(types, output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        var rootType = types[root.GetType()];
        if (rootType.Kind != StoredKind.Record)
        {
            throw new NotSupportedException($"The root of an object graph must be a record, not a {rootType.Type}.");
        }

        // Begin fits both opening records, as an int follows the type byte in each: the root's id
        // here, the library's own id below.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(types.LibraryName);

        // The root has its id before anything is written, so a field that points back to it finds
        // that id and does not queue it again.
        objectIds[root] = RootId;
        unwritten.Enqueue((root, rootType));
        while (unwritten.TryDequeue(out var next))
        {
            if (next.Value is Array array)
            {
                WriteArray(objectIds[array], array, types[next.Type.ItemType!]);
            }
            else
            {
                WriteClass(objectIds[next.Value], next.Value, next.Type);
            }
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// An int array needs only its length and the code of its items. Any other array goes into the
    /// general form, which also states its shape, its rank and the binary type of its items.
    /// </summary>
    private void WriteArray(int id, Array array, StoredType itemType)
    {
        if (itemType.Kind == StoredKind.Primitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(OneDimensionalArray);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)BinaryTypeOf(itemType));
        }

        WriteTypeDetails(itemType);
        foreach (var item in array)
        {
            WriteValue(item, itemType);
        }
    }

    private void WriteClass(int id, object value, StoredType type)
    {
        // The id kept is negative if the first of its class was written in place. If the root's
        // first field is an enumeration, that value takes -3, and later values of the same type
        // name -3 as their class.
        if (firstIdOfClass.TryAdd(type.Type, id))
        {
            WriteClassDescription(id, type);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(firstIdOfClass[type.Type]);
        }

        // The values must come in the order of the members described, because the stream gives no
        // names beside them.
        var values = MemberValues(value, type);
        for (var i = 0; i < values.Length; i++)
        {
            WriteValue(values[i], TypeOf(type.Members[i]));
        }
    }

    private void WriteClassDescription(int id, StoredType type)
    {
        var record = type.IsSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(type.Name);
        output.Write(type.Members.Length);
        // The format wants three whole lists one after another: all names, all binary types, then
        // the details of those types that have any. Joining the loops would interleave them and
        // make the stream unreadable.
        Array.ForEach(type.Members, member => output.Write(member.Name));
        Array.ForEach(type.Members, member => output.Write((byte)BinaryTypeOf(TypeOf(member))));
        Array.ForEach(type.Members, member => WriteTypeDetails(TypeOf(member)));
        if (!type.IsSystem)
        {
            output.Write(LibraryId);
        }
    }

    /// <summary>
    /// Writes what a binary type leaves open. An int array names its item type, code 8, and a long
    /// names itself, code 9; a string needs nothing more, so it has no case.
    /// </summary>
    private void WriteTypeDetails(StoredType type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                output.Write((byte)PrimitiveTypeOf(type.ItemType ?? type.Type));
                break;
            case BinaryType.SystemClass:
                output.Write(type.Name);
                break;
            case BinaryType.Class:
                output.Write(type.Name);
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value, StoredType type)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            // Ticks fit in the lower 62 bits, which leaves the top two for the kind: UTC, which is
            // 1, sets bit 62, and local time, which is 2, sets bit 63.
            case DateTime time:
                output.Write(time.Ticks | ((long)time.Kind << DateTimeKindShift));
                break;
            case string text:
                // The new id is not remembered, so a string met twice is written twice.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // This case has to follow bool, int, long and date-time, which are value types too.
            case ValueType:
                // Enumerations and map entries are written in place, under a negative id since nothing may refer to them.
                WriteClass(-++lastId, value, type);
                break;
            default:
                WriteReference(value, type);
                break;
        }
    }

    private void WriteReference(object value, StoredType type)
    {
        // The members written are those of the declared type, so a derived object would lose its
        // own fields without a word. Only records are checked: a map's comparer is properly of a
        // type derived from the declared one.
        if (type.Kind == StoredKind.Record && value.GetType() != type.Type)
        {
            throw new NotSupportedException($"A {value.GetType()} cannot be stored in place of a {type.Type}.");
        }

        if (!objectIds.TryGetValue(value, out var id))
        {
            // The id is given out before the object is written, so the reference below may point
            // forward in the stream.
            objectIds[value] = id = ++lastId;
            unwritten.Enqueue((value, type));
        }

        Begin(SerializationRecordType.MemberReference, id);
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// A placeholder gets a type made on the spot, with no members. Its name goes into the class
    /// description, and its value is written as null.
    /// </summary>
    private StoredType TypeOf(StoredMember member) =>
        member.NullTypeName is { } name ? new(member.Type, StoredKind.Record, name, IsSystem: false, []) : types[member.Type];

    /// <summary>The values of a class, in the order of its members. Collections give 0 for their count of changes.</summary>
    private static object?[] MemberValues(object value, StoredType type) => value switch
    {
        Enum => [(int)value],
        IList list => [CopyItems(list, type), list.Count, 0],
        IDictionary map => [0, EqualityComparer<string>.Default, Math.Max(map.Count, FewestBuckets), CopyItems(map, type)],
        _ when type.Kind == StoredKind.MapEntry => [PropertyOf(value, "Key"), PropertyOf(value, "Value")],
        _ => Array.ConvertAll(type.Members, member => member.NullTypeName is null ? member.Field!.GetValue(value) : null),
    };

    private static object? PropertyOf(object value, string name) => value.GetType().GetProperty(name)!.GetValue(value);

    /// <summary>
    /// The array is exactly as long as the collection, so a list's item count and its array agree,
    /// and an empty collection gives an array of length 0. For a map the item type has to be its
    /// key-value pair, which the dictionary can copy into such an array.
    /// </summary>
    private static Array CopyItems(ICollection collection, StoredType type)
    {
        var items = Array.CreateInstance(type.ItemType!, collection.Count);
        collection.CopyTo(items, 0);
        return items;
    }

    /// <summary>
    /// Arrays of anything but ints pass as classes whose name ends in brackets, of the system or of
    /// the library as their items are.
    /// </summary>
    private static BinaryType BinaryTypeOf(StoredType type) => type.Kind switch
    {
        StoredKind.Primitive => BinaryType.Primitive,
        StoredKind.String => BinaryType.String,
        StoredKind.Array when type.ItemType == typeof(int) => BinaryType.PrimitiveArray,
        _ => type.IsSystem ? BinaryType.SystemClass : BinaryType.Class,
    };

    /// <summary>
    /// Describe gives the primitive kind to four types only, so what is left here is a date-time. A
    /// fifth would need an arm here and a case in WriteValue.
    /// </summary>
    private static PrimitiveType PrimitiveTypeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => PrimitiveType.Boolean,
        TypeCode.Int32 => PrimitiveType.Int32,
        TypeCode.Int64 => PrimitiveType.Int64,
        _ => PrimitiveType.DateTime,
    };
}
