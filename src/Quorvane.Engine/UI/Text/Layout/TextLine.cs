namespace Quorvane.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
/// <param name="Level">The bidirectional level of its paragraph.</param>
/// <param name="IsCut">An ellipsis follows it.</param>
internal readonly record struct TextLine(int Start, int End, byte Level, bool IsCut = false);
