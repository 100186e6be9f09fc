/*
 * Puts a Label on a TextStage, paints it, and checks the quads or the text read back from them.
 * BarTypesetter gives each character a bar of its own height, so Read can tell the characters
 * apart and list them as they stand on screen, from left to right. Its Calls counts shaping and
 * rasterising together, which the tests of caching rely on. Disposing of the stage also fails the
 * test if an error was logged.
 */
namespace Quorvane.Plankwise.Tests;

// At size 20 a character is 10 pixels wide.
public sealed class LabelTests
{
    /// <summary>
    /// The second value is the width in characters. Spaces at a break are not drawn, and a word
    /// longer than the line is cut anywhere. A closing mark may not begin a line nor an opening one
    /// end it: with four columns, "消除方块。" gives up "块" so that "。" has company. Korean breaks at
    /// its spaces, and a fraction stays whole. Hebrew is expected in screen order, so its first
    /// word stands at the right.
    /// </summary>
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("one   two", 4, "one|two")]
    [InlineData("one\ntwo", 20, "one|two")]
    [InlineData("well-known", 7, "well-|known")]
    [InlineData("abcdefghij", 4, "abcd|efgh|ij")]
    [InlineData("消除方块得分", 4, "消除方块|得分")]
    [InlineData("消除方块。得分", 4, "消除方|块。得分")]
    [InlineData("Assets/Tables/Guide", 15, "Assets/Tables/|Guide")]
    [InlineData("at 3/10", 6, "at|3/10")]
    [InlineData("消除方「块」", 4, "消除方|「块」")]
    [InlineData("블록을 놓으세요", 6, "블록을|놓으세요")]
    [InlineData("אבג דה וזח", 6, "הד גבא|חזו")]
    public void Lines_break_where_the_language_allows(string text, int columns, string expected)
    {
        using var stage = new TextStage();
        stage.Box(columns * 10, 200).Add(new Label(text) { FontSize = 20, Wraps = true, Align = TextAlign.Left });

        Assert.Equal(expected, stage.Read());
    }

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("אבג דה וזח", "הד גבא|   חזו")]
    public void Lines_set_against_the_left_begin_at_the_edge_where_their_language_begins(string text, string expected)
    {
        using var stage = new TextStage();
        stage.Box(80, 200).Add(new Label(text) { FontSize = 20, Wraps = true, Align = TextAlign.Left });

        // The bars of a line share their bottom edge whatever their heights, so that edge groups
        // them into lines.
        var lefts = stage.Paint()
            .GroupBy(quad => MathF.Round(quad[Quad.BottomLeft].Position.Y))
            .OrderBy(line => line.Key)
            .Select(line => line.Min(quad => quad[Quad.TopLeft].Position.X))
            .ToArray();
        // Indents are counted from the leftmost line, not from the box. The Hebrew lines of six
        // and three letters and spaces end at the same right edge, so the second starts three
        // characters further in.
        var indents = lefts.Select(left => (int)MathF.Round((left - lefts.Min()) / 10));

        var lines = stage.Read().Split('|').Zip(indents, (line, indent) => new string(' ', indent) + line);
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Centred_lines_are_of_similar_length()
    {
        using var stage = new TextStage();
        stage.Box(200, 200).Add(new Label("fill a row to clear it") { FontSize = 20, Wraps = true });

        // The box holds 20 characters and the text has 22. Filling the first line would leave "it"
        // alone on the second; balanced, the lines have 10 and 11.
        Assert.Equal("fill a row|to clear it", stage.Read());
    }

    /// <summary>
    /// The first letter with a direction sets that of the line, and the invisible mark U+200F
    /// counts as one. Numbers keep their digits in order even among Hebrew, and brackets go with
    /// what they enclose. The override U+202E turns nothing round. This font draws invisible marks
    /// too, so they appear in the expected text.
    /// </summary>
    [Theory]
    [InlineData("אב 12 גד", "דג 12 בא")]
    [InlineData("אב Al Bo!", "!Al Bo בא")]
    [InlineData("Hi אב 12!", "Hi 12 בא!")]
    [InlineData("אב 1,250 +5 30%", "30% +5 1,250 בא")]
    [InlineData("\u0627\u0628 3/10 04:59", "04:59 3/10 \u0628\u0627")]
    [InlineData("אב Al (x)", "Al (x) בא")]
    [InlineData("Al (אב) 5", "Al (בא) 5")]
    [InlineData("\u200FAl אב", "בא Al\u200F")]
    [InlineData("\u202Eabc", "\u202Eabc")]
    public void Mixed_directions_are_shown_in_reading_order(string text, string fromLeftToRight)
    {
        using var stage = new TextStage();
        stage.Box(600, 40).Add(new Label(text));

        Assert.Equal(fromLeftToRight, stage.Read());
    }

    [Theory]
    [InlineData(200, 20, false)]
    [InlineData(150, 15, false)]
    [InlineData(100, 10, false)]
    [InlineData(85, 8.5f, false)]
    [InlineData(70, 8, true)]
    public void Text_shrinks_and_then_is_squeezed_before_it_overflows(float width, float pitch, bool overflows)
    {
        using var stage = new TextStage();
        var label = stage.Box(width, 50).Add(new Label("0123456789") { FontSize = 40, MinFontSize = 20 });

        var quads = stage.Paint();

        // Ten characters have nine steps between them. At size 40 a step is 20 and at the smallest
        // size 10, so a width of 85 needs squeezing to 8.5. Squeezing stops at 8, where the text
        // takes 80 and overflows a box of 70.
        Assert.Equal(pitch, (quads[9][0].Position.X - quads[0][0].Position.X) / 9, tolerance: 0.1f);
        Assert.Equal(overflows, label.Overflows);
        // The preferred size is that of the text at its full FontSize, however far it was shrunk,
        // so it is the same in each case.
        Assert.Equal(new Vector2(200, 50), label.PreferredSize);
    }

    /// <summary>
    /// The box has room for seven characters and one line. The ellipsis takes one of the seven, a
    /// space before it is dropped, and in Hebrew it stands at the left, where the line ends.
    /// </summary>
    [Theory]
    [InlineData("Robin", "Robin")]
    [InlineData("Robin Hood", "Robin…")]
    [InlineData("Al\nBo\nCy", "Al…")]
    [InlineData("אבגדהוזחט", "…והדגבא")]
    public void A_name_is_cut_to_its_box(string name, string expected)
    {
        using var stage = new TextStage();
        var label = stage.Box(70, 30).Add(new Label(name) { FontSize = 20, Ellipsis = true });

        Assert.Equal(expected, stage.Read());
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Markup_colours_text_but_escaped_text_cannot()
    {
        // The name holds a closing and an opening tag. Were they obeyed, the red would end early
        // and the "x" turn green.
        const string Name = "</color><color=#00FF00>x<";
        using var stage = new TextStage();
        var text = $"a<color=#FF0000>{Label.Escape(Name)}</color><color=#0000FF00>b</color><color=#12>";
        stage.Box(700, 40).Add(new Label(text) { Markup = true });

        var colors = stage.Paint().Select(quad => quad[0].Color).ToArray();

        Assert.Equal($"a{Name}b<color=#12>", stage.Read());
        // The eight digits end in an alpha of 00, so "b" is clear but still has a quad. A colour
        // of two digits is no tag: it is shown as it stands, in white.
        Color[] expected = [Color.White, .. Name.Select(_ => Color.Hex(0xFF0000)), Color.Clear, Color.White];
        Assert.Equal(expected, colors[..expected.Length]);
    }

    [Fact]
    public void All_outlines_lie_behind_all_letters_and_fade_with_them()
    {
        using var stage = new TextStage();
        stage.Box(200, 40).Add(new Label("ab") { OutlineWidth = 3, Alpha = 0.5f });

        // Colours are multiplied by their alpha, so white at half strength is 0.5 in all four
        // channels. With both outlines first, that of "b" cannot cover "a".
        Color outline = new(0, 0, 0, 0.5f), letter = new(0.5f, 0.5f, 0.5f, 0.5f);
        Assert.Equal([outline, outline, letter, letter], stage.Paint().Select(quad => quad[0].Color));
    }

    [Fact]
    public void Fonts_are_used_only_when_something_new_is_drawn()
    {
        using var stage = new TextStage();
        var label = stage.Box(200, 40).Add(new Label());
        label.SetNumber(int.MinValue);
        stage.Step();
        // Setting the number and stepping without drawing must not reach the font; shaping waits
        // for the next paint. The smallest int has no positive counterpart, which makes it the
        // hard case for writing digits.
        Assert.Equal(("-2147483648", 0), (label.Text, stage.Bars.Calls));

        stage.Paint();
        var calls = stage.Bars.Calls;
        label.Text = "-2147483648";
        stage.Paint();
        // The same characters arrive here in another string, so the label has to compare content
        // to avoid shaping again.
        Assert.Equal(calls, stage.Bars.Calls);
    }

    /// <summary>
    /// The font shapes each text, and draws each new glyph and its outline, at two shifts in small text, unless rehearsed.
    /// </summary>
    [Theory]
    [InlineData("0123456789", 0)]
    [InlineData("", 12)]
    public void A_rehearsed_character_is_not_rasterised_when_the_text_changes_to_it(string rehearsal, int rasterised)
    {
        using var stage = new TextStage();
        var label = stage.Box(200, 40).Add(new Label("0") { OutlineWidth = 2, Rehearsal = rehearsal });
        stage.Paint();
        var calls = stage.Bars.Calls;

        label.Text = "987";
        stage.Paint();
        label.Text = "9870";
        stage.Paint();

        // Each of the two changed texts is shaped once. Without a rehearsal, 9, 8 and 7 are new:
        // three glyphs, each with an outline, at two shifts, make 12. The 0 was drawn with the
        // first text and costs nothing more.
        const int Shapings = 2;
        Assert.Equal(Shapings + rasterised, stage.Bars.Calls - calls);
    }

    [Fact]
    public void Glyphs_are_rasterised_again_once_the_atlas_is_dropped()
    {
        using var stage = new TextStage();
        stage.Box(200, 40).Add(new Label("ab"));
        stage.Paint();
        var texture = stage.App.Painter.DrawList.Batches[^1].Texture;

        stage.App.Resize(720, 1400);
        // The new size need not replace the texture in the very next frame, so the label is
        // painted 20 times before the comparison.
        for (var frame = 0; frame < 20; frame++)
        {
            stage.Paint();
        }

        Assert.NotSame(texture, stage.App.Painter.DrawList.Batches[^1].Texture);
    }
}
