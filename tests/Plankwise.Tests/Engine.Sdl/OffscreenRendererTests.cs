/*
 * Draws small scenes through the real app loop on a headless host, then reads back pixels or
 * texture sizes from its renderer. The constructor creates the app before it spawns a canvas,
 * since the canvas names no app itself. Tests hang pictures made by Draw on that canvas and either
 * run one frame or call Settle to resize and wait. The canvas is black and the pictures white, so
 * a pixel's red value tells how much of the picture covers it.
 */
using System.Text;
using Quorvane.Plankwise.Desktop;

namespace Quorvane.Plankwise.Tests;

public sealed class OffscreenRendererTests : IDisposable
{
    private readonly HeadlessHost machine = new();
    private readonly App app;
    private readonly SceneObject canvas;

    public OffscreenRendererTests()
    {
        app = DesktopGame.Create(machine.Build(), machine.Settings, 180, 320);
        canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new Image { Color = Color.Black });
        canvas.Spawn();
    }

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void A_translucent_sliced_panel_is_even_with_no_seams(float degrees)
    {
        var panel = Draw("""data-slice="200 200 200 200"><rect width="480" height="480" fill="white"/>""");
        canvas.Child("Panel").At(1.3f, 2.1f).Sized(601, 703).Turned(degrees).Add(new Image(panel) { Alpha = 0.5f });

        app.Frame(GameDriver.FrameSeconds);

        // A block of 100 by 100 pixels about the window's centre, (90, 160), well inside the panel
        // even when it is turned. Half-transparent white over black gives 0.5; where two slices
        // overlapped it would be 0.75, and a gap would be darker.
        var middle =
            from x in Enumerable.Range(40, 100)
            from y in Enumerable.Range(110, 100)
            select machine.Renderer.PixelAt(x, y).R;
        Assert.All(middle, shade => Assert.Equal(0.5f, shade, tolerance: 0.01f));
    }

    [Fact]
    public void An_edge_between_two_pixels_is_blended()
    {
        var halves = Draw("""><rect width="240" height="480" fill="white"/>""");
        canvas.Child("Halves").At(2, 0).Sized(480).Add(new Image(halves));

        app.Frame(GameDriver.FrameSeconds);

        // The window's middle, x = 90, is a border between pixels. The offset of 2 moves the
        // picture's own middle, where white ends, into pixel 90, so that it is about half covered.
        Assert.Equal(0.5f, machine.Renderer.PixelAt(90, 160).R, tolerance: 0.05f);
    }

    [Fact]
    public void Textures_of_a_size_given_up_are_let_go_of()
    {
        canvas.Child("Panel").Sized(100).Add(new Image(Draw("""><rect width="480" height="480" fill="white"/>""")));
        Settle(180, 320);
        var first = machine.Renderer.TextureSizes.ToList();

        for (var round = 0; round < 3; round++)
        {
            Settle(1800, 3200);
            Settle(180, 320);
        }

        Assert.Equal(first, machine.Renderer.TextureSizes);
    }

    [Fact]
    public void A_window_larger_than_the_displays_has_its_backdrop_rasterised_for_their_size()
    {
        machine.Renderer.DisplaySize = (360, 640);

        Settle(1800, 3200);

        // The window's own size would take 1800 x 3200 = 5,760,000 pixels, more than the 4,194,304
        // of PageArea.
        Assert.Contains(new Vector2(360, 640), machine.Renderer.TextureSizes);
        Assert.All(machine.Renderer.TextureSizes, size => Assert.True(size.X * size.Y <= PageArea, $"{size} is too large."));
    }

    private const int PageArea = 2048 * 2048;

    private void Settle(int width, int height)
    {
        app.Resize(width, height);
        for (var frame = 0; frame < 12; frame++)
        {
            app.Frame(GameDriver.FrameSeconds);
        }
    }

    /// <summary>
    /// The argument lands inside the opening svg tag, so it must close that tag with "&gt;" before
    /// any shapes, after attributes such as data-slice. The drawing is written as an SVG but loaded
    /// under a PNG's name.
    /// </summary>
    private Sprite Draw(string rest)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="480" height="480" {rest}</svg>""";
        machine.Assets.Write("Assets/test.svg", Encoding.UTF8.GetBytes(svg));
        return Assets.Load<Sprite>("Assets/test.png");
    }
}
