namespace Quorvane.Engine;

/// <summary>A field for one line of text, which it shows in a label; the placeholder shows while there is none.</summary>
public sealed class TextInput(Label label, Label? placeholder = null) : PointerTarget, IKeyboardTarget
{
    /// <summary>Seconds for the caret to go off and come on again.</summary>
    private const float BlinkPeriod = 1;

    private TextBuffer buffer = new("", 0, 0);
    private string composition = "";
    private float sinceChange;
    private PixelRect announcedArea;

    /// <summary>The text has changed, by typing or through <see cref="Text"/>. A handler may replace it.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The player pressed Enter or went elsewhere, or the field was disabled.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => buffer.Text;
        set => Apply(buffer.Replaced(value, Limit));
    }

    /// <summary>The longest text, in UTF-16 units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Label? Placeholder => placeholder;

    public bool IsEditing { get; private set; }

    protected internal override Cursor Cursor => Cursor.Text;

    private static IShell Shell => App.Current.Host.Shell;

    private int Limit => CharacterLimit > 0 ? CharacterLimit : int.MaxValue;

    private bool IsComposing => composition.Length > 0;

    void IKeyboardTarget.OnKey(Key key)
    {
        // While it composes, the keys are the input method's.
        if (IsComposing)
        {
            return;
        }

        if (key is Key.Copy or Key.Cut && buffer.Selection.Length > 0)
        {
            Shell.Clipboard = buffer.Selection;
        }

        if (key == Key.Enter)
        {
            Input.Keyboard = null;
            return;
        }

        Apply(key switch
        {
            Key.Backspace or Key.Delete => buffer.Reaching(forwards: key == Key.Delete).Typing("", Limit),
            Key.Left or Key.Right => buffer.Stepped(forwards: key == (label.IsRightToLeft ? Key.Left : Key.Right)),
            Key.Home => buffer.MovedTo(0),
            Key.End => buffer.MovedTo(Text.Length),
            Key.SelectAll => new TextBuffer(Text, 0, Text.Length),
            Key.Cut => buffer.Typing("", Limit),
            Key.Paste when Shell.Clipboard is [_, ..] pasted => buffer.Typing(pasted, Limit),
            _ => buffer,
        });
    }

    void IKeyboardTarget.OnText(string text)
    {
        composition = "";
        Apply(buffer.Typing(text, Limit));
    }

    void IKeyboardTarget.OnComposition(string text)
    {
        composition = text;
        Apply(buffer);
    }

    void IKeyboardTarget.OnKeyboardLost()
    {
        (IsEditing, composition, announcedArea) = (false, "", default);
        Shell.StopTextInput();
        Apply(buffer.MovedTo(Text.Length));
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        // Found before editing begins, because that may change the size of the text under the pointer.
        var pressed = IsComposing ? buffer : buffer.MovedTo(StopAt(point));
        Input.Keyboard = this;
        IsEditing = true;
        Apply(pressed);
    }

    protected internal override void OnPointerDrag(Vector2 point)
    {
        if (IsEditing && !IsComposing && StopAt(point) is var stop && stop != buffer.Caret)
        {
            Apply(buffer with { Caret = stop });
        }
    }

    protected override void OnCreate() => Apply(buffer);

    protected override void OnUpdate()
    {
        if (IsEditing)
        {
            sinceChange += Time.Delta;
            Mark();
            AnnounceArea();
        }
    }

    protected override void OnDisable()
    {
        if (IsEditing)
        {
            Input.Keyboard = null;
        }
    }

    private int StopAt(Vector2 point) => label.NearestStop(label.Transform.WorldToLocal(point).X, buffer.Stops);

    private void Apply(TextBuffer edited)
    {
        var changed = edited.Text != Text;
        (buffer, sinceChange) = (edited, 0);
        label.Text = IsComposing ? Text[..buffer.Start] + composition + Text[buffer.End..] : Text;
        placeholder?.Enabled = label.Text.Length == 0 && !IsEditing;
        Mark();
        if (changed)
        {
            ValueChanged?.Invoke(Text);
        }
    }

    private void Mark()
    {
        var end = IsComposing ? buffer.Start + composition.Length : buffer.End;
        var isLit = sinceChange % BlinkPeriod < BlinkPeriod / 2;
        label.Marks = IsEditing ? new EditMarks(IsComposing ? end : buffer.Caret, isLit, buffer.Start..end, IsComposing) : null;
    }

    private void AnnounceArea()
    {
        var area = PixelRect.Nearest(Transform.WorldRect.Transformed(Camera.Main.WorldToWindow));
        if (area != announcedArea)
        {
            Shell.StartTextInput(announcedArea = area);
        }
    }
}
