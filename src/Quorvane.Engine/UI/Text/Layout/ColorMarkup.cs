/*
 * Splits tagged source into two lists that grow in step, one colour or null for each character
 * shown. Parse works from the front: each pass takes off an opening tag, a closing tag or a shown
 * character, and keeps the colours of the open tags on a stack. Escape doubles what Parse halves.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Reads colour tags, which may nest. A doubled "&lt;" is a plain one, and so is one that opens no tag.</summary>
internal static class ColorMarkup
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const string Escaped = "<<";
    private const int DeepestNesting = 8;

    public static string Escape(string text) => text.Replace("<", Escaped, StringComparison.Ordinal);

    /// <summary>Appends the characters to show and, for each, the colour that a tag gave it.</summary>
    public static void Parse(ReadOnlySpan<char> source, List<char> characters, List<Color?> colors)
    {
        Span<Color> open = stackalloc Color[DeepestNesting];
        var depth = 0;
        while (!source.IsEmpty)
        {
            // With eight tags open, a further opening tag is not read and shows as plain text.
            if (depth < open.Length && ReadOpening(source) is var (color, length))
            {
                open[depth++] = color;
                source = source[length..];
            }
            else if (depth > 0 && source.StartsWith(Closing))
            {
                depth--;
                source = source[Closing.Length..];
            }
            else
            {
                characters.Add(source[0]);
                colors.Add(depth > 0 ? open[depth - 1] : null);
                source = source[(source.StartsWith(Escaped) ? Escaped.Length : 1)..];
            }
        }
    }

    private static (Color Color, int Length)? ReadOpening(ReadOnlySpan<char> source)
    {
        // Without a '>' IndexOf gives -1, so digits is -9 and fails the test below. With six
        // digits the '>' stands at 14, and 14 - 8 = 6.
        var digits = source.StartsWith(Opening) ? source.IndexOf('>') - Opening.Length : 0;
        if (digits is not (6 or 8)
            || !uint.TryParse(source.Slice(Opening.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return null;
        }

        // Eight digits carry the alpha in the lowest byte: FF000080 gives FF0000, faded by 128 /
        // 255, about 0.5.
        var color = digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8)).Faded((byte)value / 255f);
        return (color, Opening.Length + digits + 1);
    }
}
