/*
 * Drives a TextInput through the app's input queue, as a player's clicks, typing and keys would.
 * The field holds the text and shows it through the label, and the placeholder stands in when it
 * is empty and at rest. Click, Type and Hit each queue their input and step one frame, so the
 * effect can be checked as soon as they return. Many tests type "_" last, because where it lands
 * shows where the caret was.
 */
namespace Quorvane.Plankwise.Tests;

// The field runs from pixel 260 to 460, and a character is 10 pixels wide.
public sealed class TextInputTests : IDisposable
{
    private readonly TextStage stage = new();
    private readonly Label label = new() { FontSize = 20, Align = TextAlign.Left };
    private readonly Label placeholder = new("Name");
    private readonly TextInput field;
    private readonly List<string> ended = [];

    public TextInputTests()
    {
        var box = stage.Box(200, 40);
        box.Child("Text").Stretched().Add(label);
        box.Child("Placeholder").Stretched().Add(placeholder);
        field = box.Add(new TextInput(label, placeholder));
        field.EditEnded += ended.Add;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Keys with nothing to act on change nothing: Backspace at the start, Delete at the end, Cut
    /// without a selection, Paste with nothing copied. Typing replaces a selection, and Left goes
    /// to its start. An accented letter or an emoji counts as one step though it takes two chars.
    /// Arrows follow the screen, so Right in Hebrew moves back towards the first letter. Line
    /// breaks and tabs are dropped.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { Key.Left, Key.Left }, "a_bc")]
    [InlineData("abc", new[] { Key.Home, Key.Backspace, Key.Delete, Key.Right }, "b_c")]
    [InlineData("abc", new[] { Key.Delete, Key.Right, Key.Cut, Key.Paste }, "abc_")]
    [InlineData("abc", new[] { Key.SelectAll }, "_")]
    [InlineData("abc", new[] { Key.SelectAll, Key.Left }, "_abc")]
    [InlineData("abc", new[] { Key.SelectAll, Key.Copy, Key.End, Key.Paste }, "abcabc_")]
    [InlineData("abc", new[] { Key.SelectAll, Key.Cut, Key.Paste, Key.Paste }, "abcabc_")]
    [InlineData("ae\u0301\U0001F600", new[] { Key.Backspace, Key.Left }, "a_e\u0301")]
    [InlineData("אבג", new[] { Key.Right }, "אב_ג")]
    [InlineData("a\r\nb\t", new Key[0], "ab_")]
    public void Keys_edit_at_the_caret(string typed, Key[] keys, string expected)
    {
        Click(300);
        Type(typed);
        Array.ForEach(keys, Hit);
        Type("_");

        Assert.Equal((expected, expected), (field.Text, label.Text));
    }

    /// <summary>
    /// Pixel 283 is 2.3 characters in, so the caret goes to the nearest gap, after two drawn
    /// letters. In Hebrew the two at the left are the last two, which puts the caret after the
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 283, "ab_cdef")]
    [InlineData("abcdef", 450, "abcdef_")]
    [InlineData("אבגדהו", 283, "אבגד_הו")]
    public void A_click_places_the_caret(string text, float x, string expected)
    {
        field.Text = text;
        Click(x);
        Type("_");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_limit_never_splits_a_letter()
    {
        field.CharacterLimit = 4;
        Click(300);
        // The emoji takes two chars and only one is left of the four, so it is refused whole. Text
        // that is assigned is cut to the limit as well.
        Type("abc\U0001F600");
        Assert.Equal("abc", field.Text);

        field.Text = "uvwxyz";
        Assert.Equal("uvwx", field.Text);
    }

    [Fact]
    public void A_handler_can_filter_the_text_without_moving_the_caret()
    {
        field.ValueChanged += text => field.Text = text.Replace("!", "");
        Click(300);
        Type("ad");
        Hit(Key.Left);
        // The text becomes "ab!d" and the handler makes it "abd", with the caret still due after
        // "b". A caret left at index 3 would give "abdc".
        Type("b!");
        Type("c");

        Assert.Equal("abcd", label.Text);
    }

    [Fact]
    public void A_composition_is_shown_but_is_not_text_until_it_is_committed()
    {
        Click(300);
        Type("a");
        stage.App.InputQueue.Composition("にほ");
        // During a composition Backspace must not delete the "a" before it. The committed text
        // then takes the place of the composition in the label.
        Hit(Key.Backspace);
        Assert.Equal(("a", "aにほ"), (field.Text, label.Text));

        Type("日本");
        Assert.Equal(("a日本", "a日本"), (field.Text, label.Text));
    }

    [Fact]
    public void Editing_ends_once_for_Enter_a_click_elsewhere_and_being_hidden()
    {
        // Hiding comes last, since the field stays hidden and could not be clicked again. Each
        // round clicks past the end of the text to add one "a", and the "x" typed after the end
        // must go nowhere.
        foreach (var end in new Action[] { () => Hit(Key.Enter), () => Click(10), () => field.Owner.Active = false })
        {
            Click(450);
            Type("a");
            Assert.True(stage.Host.Shell.IsTakingText);
            end();
            Type("x");
            Assert.False(stage.Host.Shell.IsTakingText);
        }

        Assert.Equal(["a", "aa", "aaa"], ended);
    }

    [Fact]
    public void The_back_key_ends_editing_and_only_its_next_press_goes_back()
    {
        var wentBack = 0;
        // The shield counts the presses of the back key that the field lets through.
        field.Owner.Child("dialog").Add(new InputShield(() => wentBack++));
        Click(450);

        Hit(Key.Back);
        Assert.Equal((false, 0), (field.IsEditing, wentBack));

        Hit(Key.Back);
        Assert.Equal(1, wentBack);
    }

    [Fact]
    public void The_placeholder_shows_only_in_an_empty_field_at_rest()
    {
        Assert.Equal("Name", stage.Read());
        Click(300);
        Assert.False(placeholder.Enabled);
        Hit(Key.Enter);
        Assert.Equal("Name", stage.Read());
        field.Text = "Al";
        Assert.Equal("Al", stage.Read());
    }

    [Fact]
    public void Long_text_scrolls_with_the_caret_and_stays_inside_the_field()
    {
        Click(300);
        Type("abcdefghijklmnopqrstuvwxyz");
        Assert.All(stage.Paint().SelectMany(quad => quad), corner => Assert.InRange(corner.Position.X, 259.9f, 460.1f));

        // The 26 letters need 260 pixels and the field has 200, so after typing the last gap
        // before "z" is near pixel 450. Home scrolls back to the start, where 272 is nearest the
        // gap after "a".
        Click(449);
        Type("_");
        Hit(Key.Home);
        Click(272);
        Type("_");

        Assert.Equal("a_bcdefghijklmnopqrstuvwxy_z", field.Text);
    }

    private void Click(float x)
    {
        // Height 640 is the middle of the window of 1280, where the box lies. Press and release
        // arrive in the same frame.
        stage.App.InputQueue.PointerDown(new(x, 640));
        stage.App.InputQueue.PointerUp(new(x, 640));
        stage.Step();
    }

    private void Type(string text)
    {
        stage.App.InputQueue.Text(text);
        stage.Step();
    }

    private void Hit(Key key)
    {
        stage.App.InputQueue.KeyDown(key);
        stage.Step();
    }
}
