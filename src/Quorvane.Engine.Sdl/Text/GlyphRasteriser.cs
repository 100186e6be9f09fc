using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>Draws single glyphs from their outlines, unhinted, so that a letter and its outline agree at every size.</summary>
internal static class GlyphRasteriser
{
    public static GlyphImage? Rasterise(SKTypeface typeface, Glyph glyph, GlyphStyle style)
    {
        using var font = new SKFont(typeface, style.Size, style.Squeeze) { Hinting = SKFontHinting.None, Subpixel = true };

        // Open Sans leaves its missing glyph blank, which could make a whole name invisible.
        using var path = font.GetGlyphPath(glyph.IsMissing ? font.GetGlyph('?') : glyph.Index);
        if (path is { IsEmpty: false })
        {
            return DrawShape(path, style);
        }

        return style is { Outline: 0, Lip: 0 } ? DrawPicture(font, glyph.Index) : null;
    }

    private static GlyphImage DrawShape(SKPath path, GlyphStyle style)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var bounds = SKRect.Inflate(path.TightBounds, style.Outline, style.Outline);
        bounds.Offset(style.Shift, 0);
        bounds.Bottom += style.Lip;
        return Draw(bounds, isPicture: false, canvas =>
        {
            canvas.Translate(style.Shift, 0);
            DrawGrown(canvas);

            // In steps no longer than the outline is thick, which leaves no notch between a letter and its lip.
            var steps = MathF.Ceiling(style.Lip / Math.Max(style.Outline, 1));
            for (var step = 0; step < steps; step++)
            {
                canvas.Translate(0, style.Lip / steps);
                DrawGrown(canvas);
            }
        });

        void DrawGrown(SKCanvas canvas)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
            if (style.Outline > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * style.Outline);
                canvas.DrawPath(path, paint);
            }
        }
    }

    /// <summary>Emoji fonts hold pictures in place of outlines.</summary>
    private static GlyphImage? DrawPicture(SKFont font, ushort glyph)
    {
        font.MeasureText([glyph], out var bounds);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return null;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], font);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = SKColors.White };
        return Draw(bounds, isPicture: true, canvas => canvas.DrawText(blob, 0, 0, paint));
    }

    private static unsafe GlyphImage Draw(SKRect bounds, bool isPicture, Action<SKCanvas> draw)
    {
        // A clear pixel all round keeps the edges smooth when the glyph is stretched or turned.
        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var bitmap = new Bitmap(area.Width, area.Height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels, bitmap.Stride);
            surface.Canvas.Translate(-area.Left, -area.Top);
            draw(surface.Canvas);
        }

        return new GlyphImage(bitmap, new Vector2(area.Left, -area.Top), isPicture);
    }
}
