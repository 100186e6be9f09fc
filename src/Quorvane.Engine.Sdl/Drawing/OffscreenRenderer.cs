using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>
/// Draws frames into memory, at the size of the running app's window, with no display. It uses Skia, because SDL's software
/// renderer neither filters triangles nor keeps fractions of a pixel, which leaves jagged sprites and seams between slices.
/// </summary>
public sealed class OffscreenRenderer : IRenderer, IDisposable
{
    private readonly List<MemoryTexture> textures = [];
    private SKBitmap? picture;

    /// <summary>None unless it is given: with no display, a window of any size is seen whole.</summary>
    public (int Width, int Height)? DisplaySize { get; set; }

    /// <summary>Those that have not been disposed of.</summary>
    public IEnumerable<Vector2> TextureSizes => textures.Select(texture => texture.Size);

    internal SKBitmap Picture => picture ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public ITexture CreateTexture(int width, int height, bool opaque)
    {
        textures.Add(new MemoryTexture(width, height, disposed: texture => textures.Remove(texture)));
        return textures[^1];
    }

    public void Render(DrawList frame)
    {
        var window = Camera.Main.Window;
        if (picture?.Width != window.Width || picture.Height != window.Height)
        {
            picture?.Dispose();
            picture = new SKBitmap(SkiaPixels.Layout(window.Width, window.Height));
        }

        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        foreach (var batch in frame.Batches)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            for (var done = 0; done < batch.QuadCount; done += QuadIndices.MostQuads)
            {
                Draw(canvas, (MemoryTexture)batch.Texture, QuadIndices.NextRun(frame, batch, done));
            }

            canvas.Restore();
        }
    }

    /// <summary>A pixel of the last frame, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        var pixel = Picture.GetPixel(x, y);
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Writes the last frame, creating the folder if need be.</summary>
    public void SavePng(string path)
    {
        const int FastCompression = 2;
        using var pixels = Picture.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression))!;
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        textures.ToList().ForEach(texture => texture.Dispose());
        picture?.Dispose();
        picture = null;
    }

    private static void Draw(SKCanvas canvas, MemoryTexture texture, ReadOnlySpan<Vertex> corners)
    {
        var (positions, texels, colors) = (new SKPoint[corners.Length], new SKPoint[corners.Length], new SKColor[corners.Length]);
        var size = texture.Size;
        for (var i = 0; i < corners.Length; i++)
        {
            (positions[i], texels[i], colors[i]) = (corners[i].Position, corners[i].Uv * size, Straight(corners[i].Color));
        }

        var indices = QuadIndices.For(corners.Length / QuadIndices.CornersPerQuad);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors, indices);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, texture.Paint);
    }

    private static SKColor Straight(Color premultiplied) =>
        premultiplied is (var r, var g, var b, > 0 and var a) ? (SKColor)new SKColorF(r / a, g / a, b / a, a) : SKColors.Empty;
}
