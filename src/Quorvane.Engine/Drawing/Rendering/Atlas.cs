namespace Quorvane.Engine;

/// <summary>The textures that sprites and glyphs are packed into, each the first time that it is drawn.</summary>
public sealed class Atlas
{
    private const int PageWidth = 2048;

    /// <summary>Beyond this many pages, all are dropped and what is still in use is rasterised again.</summary>
    private const int MostPages = 6;

    /// <summary>Sprites are rasterised at this many sizes to each doubling, within these numbers of steps of their own.</summary>
    private const int StepsPerOctave = 4;
    private const int SmallestStep = -3 * StepsPerOctave;
    private const int LargestStep = 2 * StepsPerOctave;

    private readonly List<(ITexture Texture, PagePacker Space)> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Step, bool Grey), (AtlasRegion Region, Raster Raster)> sprites = [];
    private readonly List<Raster> underWay = [];
    private AtlasRegion? white;

    /// <summary>Changes whenever the pages are dropped; regions from before are then void.</summary>
    public int Generation { get; private set; }

    /// <summary>Pixels to one design pixel.</summary>
    public float Density { get; private set; }

    /// <summary>Plain white, for drawing flat colour.</summary>
    public AtlasRegion White => white ??= AddWhite();

    internal bool IsOverfull => pages.Count > MostPages;

    /// <summary>Whether some sprite that has been asked for is still on its way.</summary>
    internal bool IsBusy => underWay.Count > 0;

    /// <summary>A page takes all its memory at once, and a small window needs less of it.</summary>
    private int PageHeight => Density < 1 ? PageWidth / 2 : PageWidth;

    public AtlasRegion Add(Bitmap bitmap)
    {
        var (region, (texture, x, y)) = Reserve(bitmap.Width, bitmap.Height);
        texture.Upload(bitmap.Extruded(), x, y);
        return region;
    }

    /// <param name="scale">The pixels wanted for one design pixel of the sprite.</param>
    /// <param name="mayLag">Until that size is ready a coarser one will do, or else none.</param>
    internal AtlasRegion? RegionOf(Sprite sprite, float scale, bool grey, bool mayLag)
    {
        const float Slack = 0.1f;
        var wanted = MathF.Ceiling((MathF.Log2(scale / Density) * StepsPerOctave) - Slack);
        var step = (int)Math.Clamp(wanted, SmallestStep, sprite.IsSoft ? 0 : LargestStep);
        if (!sprites.TryGetValue((sprite, step, grey), out var entry))
        {
            sprites[(sprite, step, grey)] = entry = Begin(sprite, step, grey);
        }

        if (mayLag && !entry.Raster.IsReady)
        {
            return Coarser(sprite, step, grey);
        }

        entry.Raster.IsNeeded = true;
        return entry.Region;
    }

    /// <summary>Fills the regions that were handed out for this frame.</summary>
    internal void Deliver() => underWay.RemoveAll(static raster => raster.Deliver());

    internal void Reset(float density)
    {
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        sprites.Clear();
        underWay.Clear();
        (white, Density) = (null, density);
        Generation++;
    }

    private (AtlasRegion, Raster) Begin(Sprite sprite, int step, bool grey)
    {
        var size = sprite.Size * Density * MathF.Pow(2, (float)step / StepsPerOctave);
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(PageWidth - 2, PageHeight - 2));
        var (region, place) = Reserve((int)size.X, (int)size.Y);
        underWay.Add(new Raster(sprite, (int)size.X, (int)size.Y, Finish, place));
        return (region, underWay[^1]);

        Bitmap Finish(Bitmap bitmap)
        {
            if (grey)
            {
                bitmap.Desaturate();
            }

            return bitmap.Extruded();
        }
    }

    private AtlasRegion? Coarser(Sprite sprite, int step, bool grey)
    {
        while (--step >= SmallestStep)
        {
            if (sprites.TryGetValue((sprite, step, grey), out var entry) && entry.Raster.IsReady)
            {
                return entry.Region;
            }
        }

        return null;
    }

    /// <summary>Finds room for a picture and its repeated edge, which keeps filtering from reaching a neighbour.</summary>
    private (AtlasRegion Region, (ITexture Texture, int X, int Y) Place) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                var created = App.Current.Host.Renderer.CreateTexture(PageWidth, PageHeight, opaque: false);
                pages.Add((created, new PagePacker(PageWidth, PageHeight)));
            }

            var (texture, space) = pages[i];
            if (space.Reserve(width + 2, height + 2) is var (x, y))
            {
                var (corner, page) = (new Vector2(x + 1, y + 1), new Vector2(PageWidth, PageHeight));
                var uv = new Rect(corner / page, (corner + new Vector2(width, height)) / page);
                return (new AtlasRegion(texture, uv), (texture, x, y));
            }
        }
    }

    private AtlasRegion AddWhite()
    {
        var bitmap = new Bitmap(2, 2);
        Array.Fill(bitmap.Pixels, byte.MaxValue);
        return Add(bitmap);
    }
}
