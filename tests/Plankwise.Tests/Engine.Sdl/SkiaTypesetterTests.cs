/*
 * Exercises SkiaTypesetter, mostly through labels on a TextStage, whose pixels and flags show what
 * was shaped and painted. One test calls Shape directly to compare glyphs, and another shares a
 * single typesetter between stages on several threads. Stages are disposed by their tests.
 */
using Quorvane.Engine.Sdl;

namespace Quorvane.Plankwise.Tests;

// These need only the bundled fonts, so that they pass whatever the machine has installed.
public sealed class SkiaTypesetterTests
{
    [Fact]
    public void A_counting_score_allocates_nothing_once_its_digits_have_been_seen()
    {
        using var stage = new TextStage(new SkiaTypesetter());
        // Painting the ten digits once first leaves the count with no new glyph to prepare.
        var score = stage.Box(400, 60).Add(new Label("0123456789") { OutlineWidth = 3, LipDepth = 2 });
        stage.Paint();
        // Sixty steps of 37 add 2,220, so the first run passes 100,000 at its 28th frame and the
        // score grows from five digits to six.
        var points = 99_000;

        Assert.Equal(0, Allocations.OnceWarm(CountOn));

        void CountOn()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                score.SetNumber(points += 37);
                stage.App.Painter.Paint();
            }
        }
    }

    [Fact]
    public void An_outlined_letter_is_drawn_in_the_middle_of_its_box_with_its_lip_below()
    {
        using var stage = new TextStage(new SkiaTypesetter());
        var red = Color.Hex(0xFF0000);
        stage.Box(200, 200).Add(new Label("I") { FontSize = 100, OutlineColor = red, OutlineWidth = 6, LipDepth = 5 });
        stage.App.Draw();

        // One column of pixels through the box's centre, with y from -100 to 99 relative to it.
        // Red has no green in it, so the green channel finds the letter without its outline.
        var column = Enumerable.Range(-100, 200).Select(y => (Y: y, Color: stage.Host.Renderer.PixelAt(360, 640 + y))).ToArray();
        var letter = column.Where(pixel => pixel.Color.G > 0.5f).Select(pixel => pixel.Y).ToArray();
        var outline = column.Where(pixel => pixel.Color.R > 0.5f).Select(pixel => pixel.Y).ToArray();

        Assert.Equal((-36, 35), (letter[0], letter[^1]));
        // The letter's 72 rows, -36 to 35, are centred. The outline adds 6 at either end and the
        // lip 5 more below, giving -42 to 46.
        Assert.Equal((-36 - 6, 35 + 6 + 5), (outline[0], outline[^1]));
    }

    [Fact]
    public void Brackets_are_mirrored_in_right_to_left_text()
    {
        var typesetter = new SkiaTypesetter();
        List<ShapedGlyph> glyphs = [];
        typesetter.Shape("(", .., rightToLeft: true, new FontChoice(FontWeight.Bold, "ar"), glyphs);
        // Shape adds to the list rather than replacing it, so the mirrored "(" is at 0 and the
        // plain ")" at 1.
        typesetter.Shape(")", .., rightToLeft: false, new FontChoice(FontWeight.Bold, "ar"), glyphs);

        Assert.Equal(glyphs[1].Glyph, glyphs[0].Glyph);
    }

    [Theory]
    [InlineData("Işık Ğğ Привет Tiếng Việt", false)]
    [InlineData("a\0b\tc\r\u001B\u202E\u200B", false)]
    [InlineData("a\U0010FFFD", true)]
    public void Only_characters_that_no_font_has_count_as_missing(string text, bool missing)
    {
        using var stage = new TextStage(new SkiaTypesetter());

        Assert.Equal(missing, stage.Box(600, 40).Add(new Label(text)).HasMissingGlyphs);
    }

    [Fact]
    public void Any_name_can_be_drawn_by_apps_that_share_a_typesetter()
    {
        // Characters are picked one UTF-16 unit at a time, so the emoji's two halves can also turn
        // up alone or reversed.
        const string Alphabet = "afi 1-(),<\n\0\u0301\u0627\u0644\u064E\u05D0\u200D\u202E\uFE0F\uD83D\uDE00中。か한";
        var typesetter = new SkiaTypesetter();
        Parallel.For(0, 3, seed =>
        {
            // Seeding by the loop's index makes a failing string come up again on the next run.
            var chance = new Random(seed);
            using var stage = new TextStage(typesetter);
            var label = stage.Box(120, 60).Add(new Label { Ellipsis = true, Markup = true, Wraps = seed == 0 });
            for (var i = 0; i < 300; i++)
            {
                label.Text = chance.GetString(Alphabet, chance.Next(30));
                stage.Paint();
                Assert.False(label.Overflows, label.Text);
            }
        });
    }
}
