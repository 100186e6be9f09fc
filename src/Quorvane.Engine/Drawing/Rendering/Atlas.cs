namespace Quorvane.Engine;

/// <summary>The textures that sprites and glyphs are packed into, each the first time that it is drawn.</summary>
public sealed class Atlas
{
    private const int PageSide = 2048;

    /// <summary>Beyond this many pages, all are dropped and what is still in use is rasterised again.</summary>
    private const int MostPages = 6;

    /// <summary>Sprites are rasterised at this many sizes to each doubling, within these numbers of steps of their own.</summary>
    private const int StepsPerOctave = 4;
    private const int SmallestStep = -3 * StepsPerOctave;
    private const int LargestStep = 2 * StepsPerOctave;

    private readonly List<(ITexture Texture, ShelfPacker Space)> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Step, bool Grey), AtlasRegion> sprites = [];
    private AtlasRegion? white;

    /// <summary>Changes whenever the pages are dropped; regions from before are then void.</summary>
    public int Generation { get; private set; }

    /// <summary>Pixels to one design pixel.</summary>
    public float Density { get; private set; }

    /// <summary>Plain white, for drawing flat colour.</summary>
    public AtlasRegion White => white ??= AddWhite();

    internal bool IsOverfull => pages.Count > MostPages;

    public AtlasRegion Add(Bitmap bitmap)
    {
        // The repeated edge keeps filtering from reaching a neighbour.
        var padded = bitmap.Extruded();
        var (texture, x, y) = Reserve(padded.Width, padded.Height);
        texture.Upload(padded, x, y);
        var corner = new Vector2(x + 1, y + 1);
        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new AtlasRegion(texture, new Rect(corner / PageSide, (corner + size) / PageSide));
    }

    /// <param name="scale">The pixels wanted for one design pixel of the sprite.</param>
    internal AtlasRegion RegionOf(Sprite sprite, float scale, bool grey)
    {
        const float Slack = 0.1f;
        var wanted = MathF.Ceiling((MathF.Log2(scale / Density) * StepsPerOctave) - Slack);
        var step = (int)Math.Clamp(wanted, SmallestStep, LargestStep);
        if (!sprites.TryGetValue((sprite, step, grey), out var region))
        {
            var size = sprite.Size * Density * MathF.Pow(2, (float)step / StepsPerOctave);
            size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(PageSide - 2));
            var bitmap = sprite.Rasterise((int)size.X, (int)size.Y);
            if (grey)
            {
                bitmap.Desaturate();
            }

            sprites[(sprite, step, grey)] = region = Add(bitmap);
        }

        return region;
    }

    internal void Reset(float density)
    {
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        sprites.Clear();
        (white, Density) = (null, density);
        Generation++;
    }

    private (ITexture Texture, int X, int Y) Reserve(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                var texture = App.Current.Host.Renderer.CreateTexture(PageSide, PageSide, opaque: false);
                pages.Add((texture, new ShelfPacker(PageSide)));
            }

            if (pages[i].Space.Reserve(width, height) is var (x, y))
            {
                return (pages[i].Texture, x, y);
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
