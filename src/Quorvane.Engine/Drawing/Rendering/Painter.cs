/*
 * Rebuilds the draw list on each call to Paint. It first settles the density at which art is
 * rasterised, then draws the backdrop and recurses through the stage's roots, carrying a View that
 * accumulates transform, alpha, rank and clip. Each graphic fills the one shared mesh, whose quads
 * are moved to window pixels and copied into the list before the next graphic begins. Finish then
 * sorts and batches them, and the atlas and backdrop deliver their pictures.
 */
namespace Quorvane.Engine;

/// <summary>Walks the stage and turns its graphics into a <see cref="DrawList"/>.</summary>
public sealed class Painter
{
    /// <summary>While a window's edge is dragged the old pixels are stretched; new ones come after this long a rest.</summary>
    private const int FramesToSettle = 10;

    private readonly Atlas atlas = new();
    private readonly Backdrop backdrop = new();
    private readonly Mesh mesh;
    private PixelRect screen;
    private int framesUnsettled;
    private float rasterWidth;
    private float pixelsPerUnit;
    private float rasterPixelsPerUnit;
    private bool isFreeingDue;

    internal Painter() => mesh = new Mesh(atlas);

    public DrawList DrawList { get; } = new();

    /// <summary>Whether the last frame's art was rasterised for the screen's present size.</summary>
    public bool IsSettled => framesUnsettled == 0;

    /// <summary>Builds the draw list for things as they stand.</summary>
    public void Paint()
    {
        var camera = Camera.Main;
        FollowScreen(camera);
        DrawList.Clear();
        backdrop.Draw(DrawList, camera);
        var view = View.Of(camera);
        foreach (var root in App.Current.Stage.Roots)
        {
            Paint(root, view);
        }

        DrawList.Finish();
        atlas.Deliver();
        backdrop.Deliver();
        if (isFreeingDue && !atlas.IsBusy)
        {
            isFreeingDue = false;
            App.Current.Host.ReturnFreedMemory?.Invoke();
        }
    }

    /// <summary>A screen larger than the displays could show whole is rasterised as if it just fitted them.</summary>
    private static float Fineness(PixelRect screen) =>
        App.Current.Host.Renderer.DisplaySize is var (width, height)
            ? Math.Min(1, Math.Min((float)width / screen.Width, (float)height / screen.Height))
            : 1;

    /// <summary>
    /// Must run before anything is drawn, since it may reset the atlas and sets the densities that
    /// the walk uses.
    /// </summary>
    private void FollowScreen(Camera camera)
    {
        pixelsPerUnit = camera.PixelsPerUnit;
        if (screen != camera.Screen)
        {
            // The countdown below already runs in this frame, so a first screen settles at once,
            // while a later change settles nine frames after it was seen. Each further change
            // starts the count again.
            framesUnsettled = screen == default ? 1 : FramesToSettle;
            screen = camera.Screen;
        }

        if (framesUnsettled > 0 && --framesUnsettled == 0)
        {
            // What the old density drew is let go of here, and handed back once the new one has all arrived.
            var fineness = Fineness(screen);
            rasterWidth = screen.Width * fineness;
            // A density of 0 means that nothing was rasterised before, so there is nothing to hand
            // back.
            isFreeingDue = atlas.Density > 0;
            backdrop.Reset(fineness);
            atlas.Reset(pixelsPerUnit * camera.CanvasScale * fineness);
        }
        else if (atlas.IsOverfull)
        {
            atlas.Reset(atlas.Density);
        }

        // Until the screen settles, rasterWidth keeps its old value, so a drag doesn't ask for art
        // at new sizes.
        rasterPixelsPerUnit = rasterWidth / camera.Size.X;
    }

    private void Paint(SceneObject sceneObject, in View parent)
    {
        // Alpha multiplies down the tree, so nothing below an invisible object could show either.
        if (!sceneObject.Active || sceneObject.Alpha <= 0)
        {
            return;
        }

        var view = parent.Enter(sceneObject);
        foreach (var behaviour in sceneObject.Behaviours)
        {
            if (behaviour is Graphic { IsRunning: true, Alpha: > 0 } graphic)
            {
                Paint(graphic, view);
            }
        }

        // Children come after their parent's graphics, and equal ranks keep the order of adding,
        // so they lie on top.
        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            Paint(sceneObject.Children[i], view);
        }
    }

    private void Paint(Graphic graphic, in View view)
    {
        var toWindow = view.ToWindow;
        // The root of the area's growth serves as one scale for both axes: 2 across and 8 down
        // give 4. Mirroring makes the determinant negative, hence the absolute value.
        var scale = MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant()));
        // The third argument is how far animation enlarges the object beyond rest: scale 150 with
        // RestScale 2 and 50 pixels per unit gives 1.5.
        mesh.Begin(view.Rect, view.RestScale * rasterPixelsPerUnit, scale / (view.RestScale * pixelsPerUnit), view.IsFleeting);
        if (scale == 0 || !Guard.Run((graphic, mesh), static job => Build(job.graphic, job.mesh)))
        {
            return;
        }

        if (graphic.SnapsToPixels)
        {
            toWindow.Translation = Vector2.Round(toWindow.Translation);
        }

        foreach (ref var quad in mesh.Quads)
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (ref var corner in quad.Corners)
            {
                corner.Position = Vector2.Transform(corner.Position, toWindow);
                // Colours are clamped before premultiplying, because the draw list takes
                // premultiplied ones.
                corner.Color = corner.Color.Faded(view.Alpha).Clamped().Premultiplied();
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            }

            // Only quads whose bounding box misses the clip are dropped. The rest go in whole,
            // with their clip.
            if (new Rect(min, max).Intersect(view.Clip.Bounds) is { Width: > 0, Height: > 0 })
            {
                DrawList.Add(quad, view.Rank, view.Clip);
            }
        }

        if (graphic.CoversMargins)
        {
            CoverMargins(graphic.Color.Faded(view.Alpha).Clamped().Premultiplied(), view.Rank);
        }
    }

    /// <summary>The margins lie either beside the screen or above and below it.</summary>
    private void CoverMargins(Color color, int rank)
    {
        var window = Camera.Main.Window;
        if (window == screen)
        {
            return;
        }

        var (whole, inner) = (window.Bounds, screen.Bounds);
        // For a window of 1000 by 600 and a screen 800 wide at x 100, the axis is x, and the
        // margins run from 0 to 100 and from 900 to 1000, both at full height.
        var axis = window.Width > screen.Width ? Vector2.UnitX : Vector2.UnitY;
        var before = whole with { Max = whole.Max - ((whole.Max - inner.Min) * axis) };
        var after = whole with { Min = inner.Max * axis };
        DrawList.Add(new Quad(atlas.White, before, color), rank, window);
        DrawList.Add(new Quad(atlas.White, after, color), rank, window);
    }

    /// <summary>
    /// Modifiers run in the order of the owner's behaviours, each on what the last one left, while
    /// positions are still the object's own.
    /// </summary>
    private static void Build(Graphic graphic, Mesh mesh)
    {
        graphic.Draw(mesh);
        foreach (var behaviour in graphic.Owner.Behaviours)
        {
            if (behaviour is MeshModifier { IsRunning: true } modifier)
            {
                modifier.Modify(mesh.Quads, mesh.Rect);
            }
        }
    }
}
