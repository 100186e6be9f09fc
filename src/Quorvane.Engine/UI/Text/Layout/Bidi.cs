using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// The Unicode bidirectional algorithm (UAX 9, whose rules the comments cite). Embeddings and overrides are ignored, so that
/// a name can't turn round the text that follows it. An even level runs left to right, an odd one right to left.
/// </summary>
internal static class Bidi
{
    private const string OpeningBrackets = "([{";
    private const string ClosingBrackets = ")]}";
    private const int LongestOnStack = 512;

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        ArabicLetter,
        Number,
        ArabicNumber,
        Sign,
        Separator,
        Unit,
        Mark,
    }

    /// <summary>Gives each character of a paragraph its level.</summary>
    /// <returns>The paragraph's own level, which its first letter decides.</returns>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = text.Length <= LongestOnStack ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out _);
            kinds[i] = char.IsLowSurrogate(text[i]) ? Kind.Mark : KindOf(rune);
        }

        var direction = Kind.Neutral;
        for (var i = 0; i < kinds.Length && direction == Kind.Neutral; i++)
        {
            direction = kinds[i] is Kind.Left or Kind.Right or Kind.ArabicLetter ? Pull(kinds[i]) : Kind.Neutral;
        }

        direction = direction == Kind.Right ? Kind.Right : Kind.Left;
        ResolveNumbers(kinds, direction);
        ResolveBrackets(text, kinds, direction);
        ResolveNeutrals(kinds, direction);
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when direction == Kind.Left => 0,
                _ => 2,
            };
        }

        return direction == Kind.Right ? (byte)1 : (byte)0;
    }

    /// <summary>Puts one line from reading order into order from left to right (L2).</summary>
    public static void Reorder(Span<PlacedGlyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; end <= line.Length; end++)
            {
                if (end == line.Length || line[end].Level < level)
                {
                    line[start..end].Reverse();
                    start = end + 1;
                }
            }
        }
    }

    private static Kind KindOf(Rune rune) => rune.Value switch
    {
        (>= '0' and <= '9') or (>= 0x06F0 and <= 0x06F9) => Kind.Number,
        (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C => Kind.ArabicNumber,
        '+' or '-' or '−' => Kind.Sign,
        ',' or '.' or '/' or ':' or 0x00A0 or 0x060C or 0x202F => Kind.Separator,
        '#' or '%' or '°' or 0x066A => Kind.Unit,
        0x200E => Kind.Left,
        0x200F => Kind.Right,
        0x061C => Kind.ArabicLetter,
        _ when Characters.IsMark(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format => Kind.Mark,
        _ when Rune.GetUnicodeCategory(rune) == UnicodeCategory.CurrencySymbol => Kind.Unit,
        (>= 0x0590 and <= 0x05FF) or (>= 0x07C0 and <= 0x085F) or (>= 0xFB1D and <= 0xFB4F) => Kind.Right,
        (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.ArabicLetter,
        _ when Rune.IsLetterOrDigit(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.SpacingCombiningMark => Kind.Left,
        _ => Kind.Neutral,
    };

    /// <summary>The direction that a character gives to the neutrals beside it.</summary>
    private static Kind Pull(Kind kind) => kind is Kind.Left or Kind.Neutral ? kind : Kind.Right;

    private static void ResolveNumbers(Span<Kind> kinds, Kind direction)
    {
        // W1 and W2: marks follow what they sit on, and digits the script before them.
        var script = direction;
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i] != Kind.Mark ? kinds[i] : i > 0 ? kinds[i - 1] : direction;
            script = kind is Kind.Left or Kind.Right or Kind.ArabicLetter ? kind : script;
            kinds[i] = kind == Kind.Number && script == Kind.ArabicLetter ? Kind.ArabicNumber : kind;
        }

        // W4: one separator within a number belongs to it. Unlike in the standard so does a sign before it, as in "+5".
        for (var i = 0; i + 1 < kinds.Length; i++)
        {
            var joins = kinds[i] == Kind.Sign || (kinds[i] == Kind.Separator && i > 0 && kinds[i - 1] == kinds[i + 1]);
            if (joins && kinds[i + 1] is Kind.Number or Kind.ArabicNumber)
            {
                kinds[i] = kinds[i + 1];
            }
        }

        // W5: so does a unit on either side.
        AttachUnits(kinds);
        kinds.Reverse();
        AttachUnits(kinds);
        kinds.Reverse();

        // W3, W6 and W7.
        script = direction;
        foreach (ref var kind in kinds)
        {
            kind = kind switch
            {
                Kind.Left or Kind.Right or Kind.ArabicLetter => script = Pull(kind),
                Kind.Sign or Kind.Separator or Kind.Unit => Kind.Neutral,
                Kind.Number when script == Kind.Left => Kind.Left,
                _ => kind,
            };
        }
    }

    private static void AttachUnits(Span<Kind> kinds)
    {
        for (var i = 1; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Unit && kinds[i - 1] == Kind.Number)
            {
                kinds[i] = Kind.Number;
            }
        }
    }

    /// <summary>Both brackets of a pair go the same way (N0).</summary>
    private static void ResolveBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind direction)
    {
        var before = direction;
        for (var open = 0; open < text.Length; open++)
        {
            if (PartnerOf(text, open) is { } close)
            {
                var inside = Kind.Neutral;
                for (var i = open + 1; i < close && inside != direction; i++)
                {
                    inside = kinds[i] == Kind.Neutral ? inside : Pull(kinds[i]);
                }

                kinds[open] = kinds[close] = inside == Kind.Neutral || inside == before ? inside : direction;
            }

            before = kinds[open] == Kind.Neutral ? before : Pull(kinds[open]);
        }
    }

    private static int? PartnerOf(ReadOnlySpan<char> text, int open)
    {
        var pair = OpeningBrackets.IndexOf(text[open]);
        for (int i = open, depth = 0; pair >= 0 && i < text.Length; i++)
        {
            depth += text[i] == OpeningBrackets[pair] ? 1 : text[i] == ClosingBrackets[pair] ? -1 : 0;
            if (depth == 0)
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>Neutrals go the way of their neighbours where those agree, and otherwise of the paragraph (N1, N2).</summary>
    private static void ResolveNeutrals(Span<Kind> kinds, Kind direction)
    {
        var before = direction;
        for (int start = 0, end = 0; end <= kinds.Length; end++)
        {
            var after = end < kinds.Length ? Pull(kinds[end]) : direction;
            if (after != Kind.Neutral)
            {
                kinds[start..end].Fill(before == after ? after : direction);
                (start, before) = (end + 1, after);
            }
        }
    }
}
