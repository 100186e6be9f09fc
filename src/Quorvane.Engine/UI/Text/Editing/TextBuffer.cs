using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A line of text with its selection. It is edited by whole letters, with their accents; so are emoji.</summary>
/// <param name="Anchor">The end of the selection that stays put; the caret's place when nothing is selected.</param>
internal readonly record struct TextBuffer(string Text, int Anchor, int Caret)
{
    public int Start => Math.Min(Anchor, Caret);

    public int End => Math.Max(Anchor, Caret);

    public string Selection => Text[Start..End];

    /// <summary>The places where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public TextBuffer MovedTo(int index) => new(Text, index, index);

    /// <summary>Selects the letter before or after the caret, unless something is selected already.</summary>
    public TextBuffer Reaching(bool forwards)
    {
        var caret = Caret;
        var stop = forwards ? Stops.FirstOrDefault(stop => stop > caret, caret) : Stops.LastOrDefault(stop => stop < caret);
        return Anchor == Caret ? this with { Caret = stop } : this;
    }

    public TextBuffer Stepped(bool forwards) => MovedTo(forwards ? Reaching(forwards).End : Reaching(forwards).Start);

    /// <summary>Replaces the selection with as much of the printable part of a text as the limit allows.</summary>
    public TextBuffer Typing(string typed, int limit)
    {
        var printable = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var added = Shortened(printable, limit - (Text.Length - Selection.Length));
        return new TextBuffer(Text[..Start] + added + Text[End..], Start + added.Length, Start + added.Length);
    }

    /// <summary>The caret keeps its distance from the end, and so stays put when what was just typed is filtered out.</summary>
    public TextBuffer Replaced(string text, int limit)
    {
        var replaced = new TextBuffer(Shortened(text, limit), 0, 0);
        var caret = replaced.Text.Length - (Text.Length - Caret);
        return replaced.Text == Text ? this : replaced.MovedTo(replaced.Stops.First(stop => stop >= caret));
    }

    private static string Shortened(string text, int limit) =>
        text[..new TextBuffer(text, 0, 0).Stops.LastOrDefault(stop => stop <= limit)];
}
