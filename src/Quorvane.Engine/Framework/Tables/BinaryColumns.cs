using System.Text;

namespace Quorvane.Engine.Framework;

/// <summary>The binary form: numbers in groups of seven bits, texts as a length and UTF-8, switches as one byte.</summary>
public sealed class BinaryColumns(ReadOnlyMemory<byte> bytes) : IColumnReader
{
    private const int BitsInGroup = 7;
    private const int MoreFollows = 1 << BitsInGroup;
    private const int MostGroups = 5;

    private ReadOnlyMemory<byte> rest = bytes;

    /// <summary>The rows of a file, each of which is its length and then its columns.</summary>
    public static IEnumerable<IColumnReader> RowsOf(byte[] file)
    {
        var rows = new BinaryColumns(file);
        while (!rows.rest.IsEmpty)
        {
            yield return new BinaryColumns(rows.Take(rows.ReadInt()));
        }
    }

    public int ReadInt()
    {
        var value = 0;
        for (var group = 0; group < MostGroups; group++)
        {
            var next = Take(1).Span[0];
            value |= (next & (MoreFollows - 1)) << (group * BitsInGroup);
            if (next < MoreFollows)
            {
                return value;
            }
        }
        throw new FormatException("7 bit encoded int is invalid.");
    }

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadInt()).Span);

    public bool ReadBool() => Take(1).Span[0] != 0;

    public void SkipNote() { }

    private ReadOnlyMemory<byte> Take(int count)
    {
        if (count < 0 || count > rest.Length)
        {
            throw new FormatException($"{count} bytes are wanted where {rest.Length} are left.");
        }
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
