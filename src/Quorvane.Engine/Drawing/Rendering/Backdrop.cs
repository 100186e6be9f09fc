namespace Quorvane.Engine;

/// <summary>The opaque picture behind the screen, repeated in shadow over the rest of the window.</summary>
internal sealed class Backdrop
{
    private static readonly Color Shadow = new(0.55f, 0.55f, 0.55f);

    private ITexture? texture;
    private Raster? raster;
    private float fineness = 1;

    /// <param name="fineness">
    /// The share of the screen's pixels to rasterise the picture at; it is stretched over the rest.
    /// </param>
    public void Reset(float fineness)
    {
        texture?.Dispose();
        (texture, raster, this.fineness) = (null, null, fineness);
    }

    public void Draw(DrawList list, Camera camera)
    {
        var region = new AtlasRegion(texture ??= Begin(camera.Screen), Rect.Unit);
        var (screen, window) = (camera.Screen.Bounds, camera.Window.Bounds);

        // A margin can be a pixel wider on one side than on the other, so each side counts its own copies.
        var before = Copies(screen.Min - window.Min, screen.Size);
        var after = Copies(window.Max - screen.Max, screen.Size);
        for (var y = -before.Y; y <= after.Y; y++)
        {
            for (var x = -before.X; x <= after.X; x++)
            {
                var upright = new Matrix3x2(1, 0, 0, -1, screen.Min.X + (x * screen.Width), screen.Max.Y + (y * screen.Height));
                var quad = new Quad(region, new Rect(Vector2.Zero, screen.Size), x == 0 && y == 0 ? Color.White : Shadow);
                list.Add(quad.Transformed(upright), int.MinValue, camera.Window);
            }
        }

        // The texture is opaque.
        list.Opaque = camera.Window;

        static (int X, int Y) Copies(Vector2 margin, Vector2 size) =>
            ((int)MathF.Ceiling(Math.Max(margin.X, 0) / size.X), (int)MathF.Ceiling(Math.Max(margin.Y, 0) / size.Y));
    }

    /// <summary>Fills the texture, if this frame is the first to show it.</summary>
    public void Deliver() => raster?.Deliver();

    private ITexture Begin(PixelRect screen)
    {
        var (app, sprite) = (App.Current, default(Sprite));
        if (app.Game.Backdrop is { } path)
        {
            Guard.Run(() => sprite = Resources.Load<Sprite>(path));
        }

        if (sprite == null)
        {
            var black = app.Host.Renderer.CreateTexture(1, 1, opaque: true);
            black.Upload(new Bitmap(1, 1), 0, 0);
            return black;
        }

        var (width, height) = (Finer(screen.Width), Finer(screen.Height));
        var created = app.Host.Renderer.CreateTexture(width, height, opaque: true);
        raster = new Raster(sprite, width, height, bitmap => bitmap, (created, 0, 0)) { IsNeeded = true };
        return created;

        int Finer(int pixels) => Math.Max((int)MathF.Round(pixels * fineness), 1);
    }
}
