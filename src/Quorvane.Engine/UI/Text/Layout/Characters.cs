using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>What layout needs to know about single characters.</summary>
internal static class Characters
{
    private const char Invisible = '\u2060';
    private const char Replacement = '\uFFFD';
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>No language stacks more accents than this; a longer pile would reach into the rows around it.</summary>
    private const int MostMarks = 4;

    private const string NeverStartALine = "!%),.:;?]}’”…‥、。〉》」』】〕〜・ー々ゝゞヽヾ！％），．：；？］｝～»"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverEndALine = "([{‘“〈《「『【〔（［｛«¥￥#+";

    /// <summary>Makes any text safe to shape, without changing its length: a name may hold anything.</summary>
    public static void Tame(Span<char> text)
    {
        var marks = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (i + 1 < text.Length && char.IsSurrogatePair(text[i], text[i + 1]))
            {
                i++;
                continue;
            }

            marks = IsMark(new Rune(text[i] = Tamed(text[i]))) ? marks + 1 : 0;
            if (marks > MostMarks)
            {
                (text[i], marks) = (Invisible, MostMarks);
            }
        }
    }

    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>A space that a line may end at, and that takes no room there.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool IsKana(char character) => character is >= '\u3041' and <= '\u30FF';

    public static bool IsHangul(char character) => character is >= '\uAC00' and <= '\uD7A3';

    /// <summary>Korean is not counted with Chinese and Japanese here: it has spaces, and its words are kept whole.</summary>
    public static bool CanBreakBetween(char before, char after) =>
        !IsSpace(after)
        && !NeverStartALine.Contains(after)
        && !NeverEndALine.Contains(before)
        && (IsSpace(before) || IsUnspaced(before) || IsUnspaced(after) || (before is '-' or '/' && char.IsLetter(after)));

    private static bool IsUnspaced(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');

    private static char Tamed(char character) => character switch
    {
        '\n' => character,
        '\t' or '\u2028' or '\u2029' => ' ',
        _ when char.IsControl(character) => Invisible,
        _ when char.IsSurrogate(character) => Replacement,
        _ => character,
    };
}
