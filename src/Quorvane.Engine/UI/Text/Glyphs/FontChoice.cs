namespace Quorvane.Engine;

/// <summary>What decides the font that a character is taken from.</summary>
/// <param name="Language">A language tag; Chinese, Japanese and Korean draw the same ideographs differently.</param>
public readonly record struct FontChoice(FontWeight Weight, string Language);
