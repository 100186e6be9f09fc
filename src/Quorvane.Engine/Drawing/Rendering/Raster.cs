namespace Quorvane.Engine;

/// <summary>A sprite on its way into a texture. The host's workers rasterise several while painting goes on.</summary>
internal sealed class Raster
{
    private readonly (ITexture Texture, int X, int Y) place;
    private Task<Bitmap>? work;
    private AssetException? fault;

    /// <param name="finish">Turns the picture into what is uploaded. It may run on any thread.</param>
    public Raster(Sprite sprite, int width, int height, Func<Bitmap, Bitmap> finish, (ITexture, int, int) place)
    {
        var host = App.Current.Host;
        this.place = place;
        work = host.Workers?.StartNew(() => finish(Rasterise())) ?? Task.FromResult(finish(Rasterise()));

        Bitmap Rasterise()
        {
            try
            {
                return sprite.Rasterise(host.Rasteriser, width, height);
            }
            catch (AssetException error)
            {
                fault = error;
                return new Bitmap(width, height);
            }
        }
    }

    public bool IsReady => work is not { IsCompleted: false };

    /// <summary>The frame that is being painted shows it, and so waits for it.</summary>
    public bool IsNeeded { get; set; }

    /// <summary>Uploads the picture if it is ready or needed. Art that can't be drawn is reported and left blank.</summary>
    /// <returns>Whether it has arrived.</returns>
    public bool Deliver()
    {
        if (work is { } started && (IsReady || IsNeeded))
        {
            work = null;
            Guard.Run((started, place), static job => job.place.Texture.Upload(job.started.Result, job.place.X, job.place.Y));
            if (fault != null)
            {
                Log.Error(fault);
            }
        }

        return work == null;
    }
}
