/*
 * Checks what the painter puts in a frame's draw list, and when and how finely sprites are
 * rasterised. The geometry tests build objects under Root, call Paint() and read positions and
 * colours from the vertices, where four in a row make a quad and the backdrop's comes first. The
 * tests of sprite loading start a second app on the same Machine with a substitute in its host:
 * HeldWorkers decides when background work runs, and SizeRecorder notes the sizes asked for. The
 * constructor must write the panel's art before it loads the sprite that the tests share.
 */
using System.Text;

namespace Quorvane.Plankwise.Tests;

public sealed class PainterTests : EngineTest
{
    private readonly Sprite panel;

    public PainterTests()
    {
        // The first number of data-slice is the left border and the third the right one, which is
        // where the 10 and 30 in the expected edges below come from.
        const string Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="60" data-slice="10 20 30 5">
              <rect width="60" height="60" fill="#FFF"/>
            </svg>
            """;
        Machine.Assets.Write("Assets/panel.svg", Encoding.UTF8.GetBytes(Svg));
        panel = Assets.Load<Sprite>("Assets/panel.png");
    }

    /// <summary>
    /// Half of 200 is 100, and the right border still takes its 30, so the inner edge falls at 70.
    /// A width of 20 can't hold borders of 10 and 30, so both shrink by half to 5 and 15; the inner
    /// edges then meet at 5 and Distinct merges them.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 10, 170, 200)]
    [InlineData(200, 0.5f, 10, 70, 100)]
    [InlineData(20, 1, 5, 5, 20)]
    public void Slices_keep_their_borders_unless_there_is_no_room(float width, float fill, float left, float right, float end)
    {
        Root.Child("panel").Pivoted(Anchor.Left).Sized(width, 100).Add(new Image(panel) { Fill = fill });

        // The left pivot puts the panel's left edge at the middle of the canvas, so subtracting
        // that pixel gives distances from the panel's own edge.
        var edges = Paint().SelectMany(quad => quad).Select(corner => MathF.Round(corner.Position.X - Pixel(0, 0).X));

        Assert.Equal(new[] { 0, left, right, end }.Distinct(), edges.Distinct().Order());
    }

    [Fact]
    public void Slices_filled_from_the_right_keep_the_right_end()
    {
        Root.Child("panel").Pivoted(Anchor.Left).Sized(200, 100)
            .Add(new Image(panel) { Fill = 0.5f, FillMethod = FillMethod.HorizontalFromRight });

        var edges = Paint().SelectMany(quad => quad).Select(corner => MathF.Round(corner.Position.X - Pixel(0, 0).X));

        // The filled half runs from 100 to 200, and both borders are kept inside it: 100 + 10 and
        // 200 - 30.
        Assert.Equal([100, 110, 170, 200], edges.Distinct().Order());
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Horizontal, 0)]
    [InlineData(FillMethod.HorizontalFromRight, 0.3f)]
    [InlineData(FillMethod.Radial, 0.25f)]
    [InlineData(FillMethod.Radial, 0.625f)]
    public void A_fill_covers_its_share_of_the_rectangle(FillMethod method, float fill)
    {
        Root.Child("dial").Sized(100).Add(new Image { FillMethod = method, Fill = fill });

        // Half the cross product of its diagonals is a quad's area, even when two corners coincide
        // and leave a triangle, as a radial fill may need. The sign follows the winding, so a quad
        // wound the other way would lower the sum.
        var area = Paint().Sum(quad =>
            Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position) / 2);

        Assert.Equal(fill * 100 * 100, area, tolerance: 1);
    }

    [Fact]
    public void Quads_are_sorted_faded_by_their_ancestors_and_left_out_when_unseen()
    {
        Square(Root, red: 1).Sorted(SortingLayer.UI, 1);
        var faded = Square(Root, red: 0.5f);
        faded.Alpha = 0.5f;
        Square(faded, red: 0.25f);
        Square(Root).Hidden();
        Square(Root).At(1000, 0);

        // Colours are multiplied by alpha: red 0.5 at alpha 0.5 gives 0.25, and the child's 0.25
        // gives 0.125 through its parent's alpha alone. The first square comes last because of its
        // layer, while the hidden one and the one 1000 to the side, beyond the window's half width
        // of 360, leave no quad.
        Assert.Equal([(0.25f, 0.5f), (0.125f, 0.5f), (1, 1)], Paint().Select(quad => (quad[0].Color.R, quad[0].Color.A)));
    }

    [Fact]
    public void Sprites_and_flat_colour_share_a_batch_until_the_clip_changes()
    {
        Square(Root);
        Root.Child("panel").Sized(100).Add(new Image(panel));
        var window = Root.Child("window").Sized(40, 20);
        window.ClipsChildren = true;
        Square(window);
        Paint();

        var batches = App.Painter.DrawList.Batches[1..].ToArray().Select(batch => (batch.QuadCount, batch.Clip));

        // The flat square is one quad and the sliced panel nine, hence 10 in one batch. The window
        // of 40 by 20 sits in the middle of 720 by 1280, so its clip starts at 360 - 20 and 640 -
        // 10. Batch 0, the backdrop's, was skipped.
        Assert.Equal([(10, Camera.Main.Screen), (1, new PixelRect(340, 630, 40, 20))], batches);
    }

    /// <summary>
    /// A window that is too wide gets a screen of 3:4, as 810 by 1080, and one that is too tall
    /// gets 3:7, as 300 by 700. A shape in between, such as 540 by 960, is used whole.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 810, 1080)]
    [InlineData(300, 1000, 300, 700)]
    [InlineData(540, 960, 540, 960)]
    public void The_canvas_covers_a_screen_of_bounded_shape(int width, int height, int screenWidth, int screenHeight)
    {
        App.Resize(width, height);

        AssertNear(new(screenWidth, screenHeight), Root.Transform.WorldRect.Transformed(Camera.Main.WorldToWindow).Size);
        Assert.True(Root.Transform.Size is { X: >= 719.9f, Y: >= 1279.9f });
    }

    [Theory]
    [InlineData(1921, 1080)]
    [InlineData(300, 1000)]
    [InlineData(540, 960)]
    public void A_shade_covers_the_whole_window_once(int width, int height)
    {
        App.Resize(width, height);
        Root.Child("shade").Stretched().Add(new Image { Color = new(0, 0, 0, 0.5f), CoversMargins = true });

        var shaded = Paint().Where(quad => quad[0].Color.A < 1).Select(quad => Vector2.Abs(quad[2].Position - quad[0].Position));

        // A gap between the shade's quads would make the sum too small and an overlap would make
        // it too large, so equal areas mean that each part is darkened once.
        Assert.Equal(width * height, shaded.Sum(size => size.X * size.Y), tolerance: 10);
    }

    /// <summary>The window isn't cleared under the backdrop, so a margin a pixel wider on one side must be covered too.</summary>
    [Theory]
    [InlineData(751, 1000)]
    [InlineData(450, 1051)]
    [InlineData(1921, 1080)]
    [InlineData(540, 960)]
    public void The_backdrop_covers_every_pixel_of_the_window(int width, int height)
    {
        App.Resize(width, height);
        // Called directly because the helper Paint() drops the first quad, which belongs to the
        // backdrop under test. At 751 by 1000 a 3:4 screen is 750 wide, which leaves a single
        // spare pixel for the margins.
        App.Painter.Paint();

        var list = App.Painter.DrawList;
        var backdrop = list.Batches[0];
        // Each quad is cut to the window before its area counts, so parts that hang over the edge
        // can't make up for a gap inside. A quad wholly outside may give a negative size, which is
        // raised to zero.
        var covered = list.Vertices.Slice(backdrop.FirstQuad * 4, backdrop.QuadCount * 4).ToArray().Chunk(4)
            .Select(quad => new Rect(
                Vector2.Min(quad[0].Position, quad[2].Position), Vector2.Max(quad[0].Position, quad[2].Position)))
            .Select(rect => rect.Intersect(new Rect(Vector2.Zero, new(width, height))))
            .Sum(seen => Math.Max(seen.Width, 0) * Math.Max(seen.Height, 0));

        Assert.Equal(new PixelRect(0, 0, width, height), list.Opaque);
        Assert.Equal(width * height, covered, tolerance: 0.5f);
    }

    [Fact]
    public void A_frame_allocates_nothing_even_with_tweens_layouts_and_a_list_being_dragged()
    {
        var row = Root.Child("row").Add(new RowLayout { FitsChildren = true }).Owner;
        Square(row).Transform.RotateBy(360, seconds: 0.1f).Loop();
        Root.Add(new Probe()).StartRoutine([Wait.Until(() => false)]);
        var viewport = Root.Child("list").Sized(400);
        var view = viewport.Add(new ScrollView(viewport.Child("content")) { Indicator = Square(viewport) });
        var kind = new RowKind(100, () => new SceneObject("row").Sized(100).Add(new Image(panel)).Owner, (_, _) => { });
        viewport.Add(new RecyclingList(view, kind)).Count = 1000;
        App.InputQueue.PointerDown(Pixel(0, 0));
        // Lives outside DragOn so that another call goes on from where the pointer stopped. Each
        // call drags 60 times 7, or 420 pixels, and 1000 rows of 100 leave ample room for that.
        var y = 0;

        Assert.Equal(0, Allocations.OnceWarm(DragOn));
        // Proves that the list really followed the pointer; a drag that never took hold could
        // allocate nothing too.
        Assert.Equal(y, view.Position, tolerance: 0.1f);

        void DragOn()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                App.InputQueue.PointerMove(Pixel(0, y += 7));
                App.Frame(FrameSeconds, draw: false);
                App.Painter.Paint();
            }
        }
    }

    [Fact]
    public void Packed_rectangles_stay_on_the_page_never_overlap_and_fill_most_of_it()
    {
        const int Side = 256;
        var (packer, random, taken) = (new PagePacker(Side, Side), new Random(1), new HashSet<(int, int)>());
        for (var i = 0; i < 1000; i++)
        {
            var (width, height) = (random.Next(4, 40), random.Next(4, 40));
            // The pattern doesn't match null, so a rectangle that finds no room is passed over.
            // About 460 pixels on average times 1000 is some seven times the page, so many must be
            // refused.
            if (packer.Reserve(width, height) is var (x, y))
            {
                Assert.True(x + width <= Side && y + height <= Side);
                // Add returns false for a pixel that is already taken, which is how an overlap
                // shows. For a width of 10, at = 23 is the pixel 3 across and 2 down.
                Assert.True(Enumerable.Range(0, width * height).All(at => taken.Add((x + (at % width), y + (at / width)))));
            }
        }

        Assert.InRange(taken.Count, 0.8 * Side * Side, Side * Side);
    }

    [Fact]
    public void A_frame_waits_for_the_workers_sprites_but_not_for_those_of_a_passing_effect()
    {
        var workers = new HeldWorkers();
        var app = new App(Machine.Build() with { Workers = new TaskFactory(workers) }, App.Game, 720, 1280);
        app.Launch();
        var effect = Scenes.Find("First")!.Child("effect").Sized(60);
        effect.IsFleeting = true;
        effect.Child("light").Sized(60).Add(new Image(panel));
        // The first frame is drawn without the sprite, because its task is still held and a
        // fleeting effect isn't waited for.
        Assert.False(IsShown());

        workers.RunAll();
        Assert.True(IsShown());

        effect.Scaled(3);
        Assert.True(IsShown(), "The coarse picture stands in for the fine one.");

        // The frame now has to wait for the sprite, and that wait makes HeldWorkers run the task
        // inline.
        effect.IsFleeting = false;
        Assert.True(IsShown());

        bool IsShown()
        {
            app.Draw();
            return Machine.Renderer.PixelAt(360, 640) == Color.White;
        }
    }

    /// <summary>The window grows to three of its pixels to a design pixel; the panel is 60 of those across.</summary>
    [Theory]
    [InlineData(null, null, 180)]
    [InlineData(4000, 4000, 180)]
    [InlineData(1080, 1920, 90)]
    [InlineData(2560, 1600, 75)]
    public void Art_is_rasterised_no_finer_than_the_displays_could_show_the_whole_screen(
        int? displayWidth, int? displayHeight, int side)
    {
        Machine.Renderer.DisplaySize = displayWidth is { } width && displayHeight is { } height ? (width, height) : null;
        var rasteriser = new SizeRecorder();
        var app = new App(Machine.Build() with { Rasteriser = rasteriser }, App.Game, 720, 1280);
        app.Launch();
        Scenes.Find("First")!.Child("panel").Sized(100).Add(new Image(panel));
        app.Draw();
        app.Resize(2160, 3840);
        for (var frame = 0; frame < 20; frame++)
        {
            app.Draw();
        }

        // One size before the growth and one after, with none in between. On a display of 1080 by
        // 1920 the limit is 1080 / 720 = 1.5, so 60 becomes 90; on 2560 by 1600 the height
        // decides, and 1600 / 1280 = 1.25 gives 75.
        Assert.Equal([(60, 60), (side, side)], rasteriser.Sizes);
    }

    /// <summary>
    /// A passing effect's sprite doesn't hold up a frame, so it may still be on its way once the window has settled.
    /// </summary>
    [Fact]
    public void Memory_is_handed_back_once_the_art_of_a_new_density_has_all_arrived()
    {
        var (workers, handedBack) = (new HeldWorkers(), 0);
        var host = Machine.Build() with { Workers = new TaskFactory(workers), ReturnFreedMemory = () => handedBack++ };
        var app = new App(host, App.Game, 720, 1280);
        app.Launch();
        var effect = Scenes.Find("First")!.Child("effect").Sized(60);
        effect.IsFleeting = true;
        effect.Child("light").Sized(60).Add(new Image(panel));
        Draw(frames: 20);
        workers.RunAll();
        Draw(frames: 20);
        // The first arrival of art isn't a change of density, so nothing is handed back for it.
        Assert.Equal(0, handedBack);

        app.Resize(1440, 2560);
        Draw(frames: 20);
        // Twenty frames have passed since the resize, but the effect's finer sprite is still held.
        Assert.Equal(0, handedBack);

        workers.RunAll();
        Draw(frames: 20);
        Assert.Equal(1, handedBack);

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                app.Draw();
            }
        }
    }

    private static SceneObject Square(SceneObject parent, float red = 1) =>
        parent.Child("square").Sized(100).Add(new Image { Color = new(red, 0, 0) }).Owner;

    /// <summary>The quads of a frame, less the backdrop's.</summary>
    private IEnumerable<Vertex[]> Paint()
    {
        App.Painter.Paint();
        // The vertices are copied at once and only the chunking is lazy, so a caller may ignore
        // the result and read the draw list instead.
        return App.Painter.DrawList.Vertices.ToArray().Chunk(4).Skip(1);
    }

    /// <summary>Draws nothing, and notes the size of each picture asked for.</summary>
    private sealed class SizeRecorder : IRasteriser
    {
        public List<(int, int)> Sizes { get; } = [];

        public Bitmap Rasterise(byte[] svg, int width, int height)
        {
            Sizes.Add((width, height));
            return new Bitmap(width, height);
        }
    }

    /// <summary>Runs a task only when it is told to, or when someone waits for it.</summary>
    private sealed class HeldWorkers : TaskScheduler
    {
        private readonly List<Task> held = [];

        /// <summary>
        /// Finished tasks stay in the list, but TryExecuteTask refuses to run one twice, so a later
        /// call runs only the newcomers.
        /// </summary>
        public void RunAll() => held.ForEach(task => TryExecuteTask(task));

        protected override IEnumerable<Task> GetScheduledTasks() => held;

        protected override void QueueTask(Task task) => held.Add(task);

        /// <summary>
        /// Called on the thread that waits for a task. Without it a frame that waits would hang, as
        /// no other thread runs these tasks.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);
    }
}
