/*
 * Holds colour values and the arithmetic on them, all of which gives new values and leaves the
 * operands alone. Sums, products and blends may leave the 0 to 1 range, and only Clamped brings
 * them back.
 */
namespace Quorvane.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Dividing by 255 maps 0 to 0 and 255 to exactly 1, so Hex(0xFF8000) gives about (1, 0.502, 0)
    /// with an alpha of 1.
    /// </summary>
    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Straight alpha is blended like the other channels, and t is not clamped, so 1.5 overshoots
    /// the target.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Clamped() => new(Math.Clamp(R, 0, 1), Math.Clamp(G, 0, 1), Math.Clamp(B, 0, 1), Math.Clamp(A, 0, 1));

    internal Color Premultiplied() => new(R * A, G * A, B * A, A);
}
