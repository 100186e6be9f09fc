using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>The engine's pixel format in Skia's terms.</summary>
internal static class SkiaPixels
{
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
