namespace Quorvane.Plankwise.Tools;

/// <summary>The binary form that the game loads: rows and nothing else, each after its length in bytes.</summary>
public static class TableEncoding
{
    /// <param name="rows">Each row's values in column order: integers, switches and strings.</param>
    public static byte[] Encode(IEnumerable<object[]> rows) => Concatenate(rows.Select(Concatenate));

    private static byte[] Concatenate(IEnumerable<object> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var value in values)
        {
            switch (value)
            {
                case int number:
                    writer.Write7BitEncodedInt(number);
                    break;
                case bool flag:
                    writer.Write(flag);
                    break;
                case byte[] row:
                    writer.Write7BitEncodedInt(row.Length);
                    writer.Write(row);
                    break;
                default:
                    writer.Write((string)value);
                    break;
            }
        }

        return stream.ToArray();
    }
}
