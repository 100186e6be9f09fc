namespace Quorvane.Engine;

/// <summary>One shape of one of the typesetter's fonts.</summary>
public readonly record struct Glyph(int Font, ushort Index)
{
    /// <summary>It stands for a character which no font has.</summary>
    public bool IsMissing => Index == 0;
}
