namespace Quorvane.Engine;

/// <summary>What a key or a shortcut means; the host does the translating.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
