using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine.Sdl;

/// <summary>Draws SVG documents with Skia. Safe from any thread.</summary>
public sealed class SvgRasteriser : IRasteriser
{
    /// <summary>The parser fills caches for the whole process as it goes, without guarding them.</summary>
    private static readonly Lock Parser = new();

    public unsafe Bitmap Rasterise(byte[] svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = Parse(document, svg);
        var bitmap = new Bitmap(width, height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(SkiaPixels.Layout(width, height), (nint)pixels, bitmap.Stride);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    private static SKPicture Parse(SKSvg document, byte[] svg)
    {
        SKPicture? picture;
        try
        {
            lock (Parser)
            {
                picture = document.Load(new MemoryStream(svg));
            }
        }
        catch (Exception error)
        {
            // Bad path data, colours and references each come out as a different kind of exception.
            throw new InvalidDataException(error.Message, error);
        }

        return picture is { CullRect: { Width: > 0, Height: > 0 } } ? picture : throw new InvalidDataException("It has no size.");
    }
}
