namespace Quorvane.Engine;

/// <summary>The opaque picture behind the screen, repeated in shadow over the rest of the window.</summary>
internal sealed class Backdrop
{
    private static readonly Color Shadow = new(0.55f, 0.55f, 0.55f);

    private ITexture? texture;

    public void Reset()
    {
        texture?.Dispose();
        texture = null;
    }

    public void Draw(DrawList list, Camera camera)
    {
        var region = new AtlasRegion(texture ??= Rasterise(camera.Screen), Rect.Unit);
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
    }

    private static ITexture Rasterise(PixelRect screen)
    {
        var app = App.Current;
        var bitmap = new Bitmap(1, 1);
        if (app.Game.Backdrop is { } path)
        {
            Guard.Run(() => bitmap = Resources.Load<Sprite>(path).Rasterise(screen.Width, screen.Height));
        }

        var created = app.Host.Renderer.CreateTexture(bitmap.Width, bitmap.Height, opaque: true);
        created.Upload(bitmap, 0, 0);
        return created;
    }
}
