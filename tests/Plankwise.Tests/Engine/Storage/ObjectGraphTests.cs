/*
 * Checks that ObjectGraphSerializer writes an object graph in an exact binary layout, reads graphs
 * back, and refuses streams with absurd lengths or unexpected types. Several tests compose their
 * streams by hand: Bytes joins the parts, Class and Reference make common records, and Stream adds
 * the header, a library record with id 2 and the end mark. Records refer to each other by id, so
 * an id changed in one place must change wherever it is referred to. Node and Sample supply the
 * graphs, and their type and field names are part of the bytes.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class ObjectGraphTests
{
    /// <summary>
    /// The plus sign is how .NET names a nested type, so renaming this class or its namespace means
    /// changing this prefix too.
    /// </summary>
    private const string Here = "Quorvane.Plankwise.Tests.ObjectGraphTests+";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string ListOfNodes = $"System.Collections.Generic.List`1[[{Here}Node, Lib]]";

    private readonly ObjectGraphSerializer serializer = new("Lib");

    [Fact]
    public void A_small_graph_is_written_byte_for_byte_as_the_format_lays_down()
    {
        const string ListOfInts = $"System.Collections.Generic.List`1[[System.Int32, {SystemLibrary}]]";
        var sample = new Sample
        {
            Text = "é",
            Time = new DateTime(5, DateTimeKind.Utc),
            Numbers = [7],
            States = [Enums.CellState.Rock, Enums.CellState.Bomb],
        };

        // Ids run 1 for the sample, 2 for the library, 3 for the string, 4 and 5 for the list and
        // the enum array, and 6 for the list's own array, which follows both because referenced
        // objects wait their turn. Enum elements stand in place under negative ids: -7 carries the
        // class description, and -8 only points back to it. The time is eight bytes, lowest first:
        // 5 ticks, with the UTC kind in the top two bits, hence the final 40.
        var expected = Stream(
            Class(1, Here + "Sample", "_text", "Time", "Numbers", "States", "Unused"),
            Hex("01 00 03 04 04"), Hex("0D"), ListOfInts, "Enums+CellState[]", 2, "Cell[,]", 2, 2,
            Hex("06"), 3, "é", Hex("05 00 00 00 00 00 00 40"), Reference(4), Reference(5), Hex("0A"),
            Hex("04"), 4, ListOfInts, 3, "_items", "_size", "_version", Hex("07 00 00"), Hex("08 08 08"), Reference(6), 1, 0,
            Hex("07"), 5, Hex("00"), 1, 2, Hex("04"), "Enums+CellState", 2,
            Class(-7, "Enums+CellState", "value__"), Hex("00 08"), 2, 3,
            Hex("01"), -8, -7, 4,
            Hex("0F"), 6, 1, Hex("08"), 7);

        Assert.Equal(expected, serializer.Serialize(sample));
    }

    [Fact]
    public void A_long_ring_of_records_comes_back_as_a_ring()
    {
        const int Length = 50_000;
        var first = new Node();
        var last = first;
        for (var i = 1; i < Length; i++)
        {
            last = last.Next = new Node();
        }

        // Closes the ring through a list, so the graph is both very deep and cyclic; a recursive
        // walk would need a call for each of the 50,000 nodes.
        last.Children = [first];

        var loaded = serializer.Deserialize<Node>(serializer.Serialize(first));

        var (end, count) = (loaded, 1);
        for (; end.Next is not null; count++)
        {
            end = end.Next;
        }

        Assert.Equal(Length, count);
        Assert.Same(loaded, end.Children![0]);
    }

    [Fact]
    public void Records_nested_in_place_to_any_depth_do_not_overflow_the_stack()
    {
        // Each nine-byte record borrows the description of class 1 and has Next as its sole
        // member, so the following record is its value. The null after the last one ends the
        // chain.
        var nested = Enumerable.Range(3, 100_000).SelectMany(id => Bytes(Hex("01"), id, 1)).ToArray();
        var stream = Stream(Class(1, Here + "Node", "Next"), Hex("04"), Here + "Node", 2, 2, nested, Hex("0A"));

        Assert.NotNull(serializer.Deserialize<Node>(stream).Next);
    }

    [Fact]
    public void Members_that_a_stream_lacks_stay_zero_and_strange_ones_are_passed_over()
    {
        // Gone holds 99 and matches no member, yet its four bytes must still be consumed for Coin
        // to read 35.
        var stream = Stream(Class(1, "Quorvane.Vesk.Core.UserData", "Gone", "Coin"), Hex("00 00 08 08"), 2, 99, 35);

        var profile = serializer.Deserialize<UserData>(stream);

        Assert.Equal((35, 0, 0), (profile.Coin, profile.Level, profile.Diamond));
        Assert.Null(profile.GuideDone);
    }

    [Fact]
    public void A_list_may_have_spare_room_in_its_array()
    {
        var node = serializer.Deserialize<Node>(NodeWithChildren(size: 1, capacity: 4));

        Assert.Same(node, Assert.Single(node.Children!));
    }

    [Fact]
    public void Absurd_lengths_are_refused_before_anything_is_allocated()
    {
        const int Absurd = 500_000_000;
        // In turn: a huge array, a list size beyond its array, a negative size, a huge array of
        // numbers, a huge member count, and a name whose length prefix, seven bits to a byte,
        // comes to 1,073,741,823.
        byte[][] streams =
        [
            NodeWithChildren(size: 1, capacity: Absurd),
            NodeWithChildren(size: Absurd, capacity: 4),
            NodeWithChildren(size: -1, capacity: 4),
            Stream(Class(1, "ShapeInfo", "grid"), Hex("07 08"), 2, Hex("0F"), 3, Absurd, Hex("08")),
            Stream(Hex("05"), 1, Here + "Node", Absurd),
            Stream(Hex("05"), 1, Hex("FF FF FF FF 03")),
        ];

        var bytes = Allocations.Roughly(() =>
            Assert.All(streams, stream => Assert.Throws<InvalidDataException>(() => serializer.Deserialize<Node>(stream))));

        // Even at one byte an element, honouring a length of 500,000,000 would far exceed this
        // bound.
        Assert.InRange(bytes, 0, 1_000_000);
    }

    [Fact]
    public void Only_the_expected_types_are_built()
    {
        // In turn: another root class, the right class from another library, a foreign class in
        // Next, a number in Next, and a node where Children needs a list.
        byte[][] streams =
        [
            serializer.Serialize(new Sample()),
            new ObjectGraphSerializer("Other").Serialize(new Node()),
            Stream(Class(1, Here + "Node", "Next"), Hex("02"), 2, Class(3, "System.IO.FileInfo"), 2),
            Stream(Class(1, Here + "Node", "Next"), Hex("00 08"), 2, 5),
            Stream(Class(1, Here + "Node", "Children"), Hex("02"), 2, Reference(1)),
        ];

        Assert.All(streams, stream => Assert.Throws<InvalidDataException>(() => serializer.Deserialize<Node>(stream)));
    }

    [Fact]
    public void A_class_not_marked_serializable_is_not_written() =>
        Assert.Throws<NotSupportedException>(() => serializer.Serialize(this));

    /// <summary>A node that is its own first child, the rest of the list's array being one run of nulls.</summary>
    private static byte[] NodeWithChildren(int size, int capacity) => Stream(
        Class(1, Here + "Node", "Children"), Hex("03"), ListOfNodes, 2, Reference(3),
        Hex("04"), 3, ListOfNodes, 2, "_items", "_size", Hex("04 00"), Here + "Node[]", 2, Hex("08"), Reference(4), size,
        Hex("07"), 4, Hex("00"), 1, capacity, Hex("04"), Here + "Node", 2, Reference(1), Hex("0E"), capacity - 1);

    private static byte[] Stream(params object[] records) =>
        Bytes(Hex("00"), 1, -1, 1, 0, Hex("0C"), 2, "Lib", Bytes(records), Hex("0B"));

    /// <summary>
    /// Stops after the member names; the caller must add the member type codes, any details those
    /// need, and the library id where the record takes one.
    /// </summary>
    private static byte[] Class(int id, string name, params string[] members) =>
        Bytes([Hex("05"), id, name, members.Length, .. members]);

    private static byte[] Reference(int id) => Bytes(Hex("09"), id);

    private static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    /// <summary>Joins raw bytes, 32-bit numbers and strings of under 128 bytes.</summary>
    private static byte[] Bytes(params object[] parts) =>
    [
        .. parts.SelectMany(part => part switch
        {
            int number => BitConverter.GetBytes(number),
            string text => [(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)],
            _ => (byte[])part,
        }),
    ];

    [Serializable]
    public sealed class Node
    {
        public Node? Next;
        public List<Node>? Children;
    }

    [Serializable]
    public sealed class Sample
    {
        /// <summary>
        /// The attribute goes on the property's backing field, which the stream then names _text.
        /// </summary>
        [field: StoredAs("_text")]
        public string? Text { get; set; }

        public DateTime Time;
        public List<int>? Numbers;
        public Enums.CellState[]? States;

        [StoredAsNull("Cell[,]")]
        public object? Unused;
    }
}
