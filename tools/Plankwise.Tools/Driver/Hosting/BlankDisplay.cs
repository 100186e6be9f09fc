namespace Quorvane.Plankwise.Tools;

/// <summary>Lets draw lists be built without making or keeping any art, for a run whose frames nobody looks at.</summary>
public sealed class BlankDisplay : IRasteriser, IRenderer
{
    public (int Width, int Height)? DisplaySize => null;

    public Bitmap Rasterise(byte[] svg, int width, int height) => new(1, 1);

    public ITexture CreateTexture(int width, int height, bool opaque) => new BlankTexture();

    public void Render(DrawList frame)
    {
    }

    private sealed class BlankTexture : ITexture
    {
        public void Upload(Bitmap bitmap, int x, int y)
        {
        }

        public void Dispose()
        {
        }
    }
}
