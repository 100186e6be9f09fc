namespace Quorvane.Plankwise.Tools;

/// <summary>Gives every sprite its place in the atlas and no pixels, for a run whose frames nobody looks at.</summary>
public sealed class BlankRasteriser : IRasteriser
{
    public Bitmap Rasterise(byte[] svg, int width, int height) => new(width, height);
}
