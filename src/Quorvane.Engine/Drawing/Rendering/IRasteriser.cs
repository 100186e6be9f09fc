namespace Quorvane.Engine;

/// <summary>Turns vector art into pixels.</summary>
public interface IRasteriser
{
    /// <summary>Draws an SVG document stretched to exactly the given size.</summary>
    /// <exception cref="InvalidDataException">The document can't be drawn.</exception>
    Bitmap Rasterise(byte[] svg, int width, int height);
}
