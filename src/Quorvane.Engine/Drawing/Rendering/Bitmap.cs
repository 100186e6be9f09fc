namespace Quorvane.Engine;

/// <summary>Premultiplied pixels, four bytes each in the order red, green, blue, alpha; the top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public int Stride => width * BytesPerPixel;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    internal void Desaturate()
    {
        for (var i = 0; i < Pixels.Length; i += BytesPerPixel)
        {
            // The usual luminance weights, less a fifth, so that grey things also look switched off.
            var grey = (0.24f * Pixels[i]) + (0.47f * Pixels[i + 1]) + (0.09f * Pixels[i + 2]);
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = (byte)grey;
        }
    }

    /// <summary>A copy whose outermost pixels are repeated once all round.</summary>
    internal Bitmap Extruded()
    {
        var copy = new Bitmap(width + 2, height + 2);
        for (var y = 0; y < copy.Height; y++)
        {
            var row = Pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * Stride, Stride);
            var target = copy.Pixels.AsSpan(y * copy.Stride, copy.Stride);
            row[..BytesPerPixel].CopyTo(target);
            row.CopyTo(target[BytesPerPixel..]);
            row[^BytesPerPixel..].CopyTo(target[^BytesPerPixel..]);
        }

        return copy;
    }
}
