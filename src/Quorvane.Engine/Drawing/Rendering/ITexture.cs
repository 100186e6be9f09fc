namespace Quorvane.Engine;

/// <summary>Pixels that the renderer can draw from.</summary>
public interface ITexture : IDisposable
{
    void Upload(Bitmap bitmap, int x, int y);
}
