namespace Quorvane.Engine;

/// <summary>The opaque picture behind the screen, repeated in shadow over the rest of the window.</summary>
internal sealed class Backdrop
{
    private static readonly Color Shadow = new(0.55f, 0.55f, 0.55f);

    private ITexture? texture;
    private Raster? raster;

    public void Reset()
    {
        texture?.Dispose();
        (texture, raster) = (null, null);
    }

    public void Draw(DrawList list, Camera camera)
    {
        var region = new AtlasRegion(texture ??= Begin(camera.Screen), Rect.Unit);
        var screen = camera.Screen.Bounds;
        var beyond = screen.Min / screen.Size;
        var (across, down) = ((int)MathF.Ceiling(beyond.X), (int)MathF.Ceiling(beyond.Y));
        for (var y = -down; y <= down; y++)
        {
            for (var x = -across; x <= across; x++)
            {
                var upright = new Matrix3x2(1, 0, 0, -1, screen.Min.X + (x * screen.Width), screen.Max.Y + (y * screen.Height));
                var quad = new Quad(region, new Rect(Vector2.Zero, screen.Size), x == 0 && y == 0 ? Color.White : Shadow);
                list.Add(quad.Transformed(upright), int.MinValue, camera.Window);
            }
        }

        // The copies tile the window from the screen outwards, and the texture is opaque.
        list.CoversWindow = true;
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

        var created = app.Host.Renderer.CreateTexture(screen.Width, screen.Height, opaque: true);
        raster = new Raster(sprite, screen.Width, screen.Height, bitmap => bitmap, (created, 0, 0)) { IsNeeded = true };
        return created;
    }
}
