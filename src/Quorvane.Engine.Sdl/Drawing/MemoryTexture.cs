using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>A texture of the <see cref="OffscreenRenderer"/>.</summary>
internal sealed class MemoryTexture : ITexture
{
    private readonly SKBitmap pixels;
    private readonly Action<MemoryTexture> disposed;
    private SKPaint? paint;

    /// <param name="disposed">Told when the texture is let go of.</param>
    public MemoryTexture(int width, int height, Action<MemoryTexture> disposed)
    {
        pixels = new SKBitmap(SkiaPixels.Layout(width, height), SKBitmapAllocFlags.ZeroPixels);
        (Size, this.disposed) = (new Vector2(width, height), disposed);
    }

    public Vector2 Size { get; }

    /// <summary>Samples the texture with linear filtering.</summary>
    public SKPaint Paint => paint ??= CreatePaint();

    public void Upload(Bitmap bitmap, int x, int y)
    {
        DropPaint();
        var target = pixels.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
        {
            var start = ((y + row) * pixels.RowBytes) + (x * Bitmap.BytesPerPixel);
            bitmap.Pixels.AsSpan(row * bitmap.Stride, bitmap.Stride).CopyTo(target[start..]);
        }
    }

    public void Dispose()
    {
        DropPaint();
        pixels.Dispose();
        disposed(this);
    }

    private SKPaint CreatePaint()
    {
        // The image shares the pixels, and Skia takes an image never to change: hence a new one after each upload.
        using var image = SKImage.FromPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var linear = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, linear);
        return new SKPaint { Shader = shader };
    }

    private void DropPaint()
    {
        paint?.Dispose();
        paint = null;
    }
}
