namespace Quorvane.Engine;

/// <summary>What a label shows besides its text while it is being typed into. All places are indices into that text.</summary>
/// <param name="Marked">What is selected or, while an input method is at work, what it is composing.</param>
internal readonly record struct EditMarks(int Caret, bool IsCaretLit, Range Marked, bool IsComposing);
