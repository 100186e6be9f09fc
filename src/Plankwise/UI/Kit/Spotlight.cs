namespace Quorvane;

/// <summary>Dims the whole window, but for framed holes. No two holes may lie side by side.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>A hole's corners are cut off this far along its edges, where its rounded frame hides the cut.</summary>
    private const float Chamfer = 14;

    private const float RippleSpread = 20;

    private readonly List<SceneObject> holes = [];

    public Spotlight() => CoversMargins = true;

    /// <summary>Adds a hole, below those added before it. It is open while its object is active.</summary>
    public SceneObject Hole(string name)
    {
        var hole = Owner.Child(name).Panel(Art.Kit("outline"), Palette.Gold);
        var ripple = hole.Child("Ripple").Stretched().Panel(Art.Kit("outline"), Palette.Gold);
        ripple.Add(new Animator(new Clip("ripple", Length: 1.2f, Pose) { Loops = true }));
        holes.Add(hole);
        return hole;

        void Pose(float t)
        {
            var spread = RippleSpread * Ease.OutQuad.Apply(t);
            var downwards = Math.Clamp(RoomUnder(hole), 0, spread);
            ripple.Stretched(left: -spread, top: -spread, right: -spread, bottom: -downwards).Alpha = 1 - t;
        }
    }

    /// <summary>From a hole's lower edge down to the banner; below 0 when the banner covers some of the hole.</summary>
    public float RoomUnder(SceneObject hole) =>
        hole.Transform.LocalPosition.Y + hole.Transform.Rect.Min.Y - Transform.Rect.Min.Y - Kit.BannerHeight;

    protected override void Draw(Mesh mesh)
    {
        var (left, right, top) = (mesh.Rect.Min.X, mesh.Rect.Max.X, mesh.Rect.Max.Y);
        foreach (var hole in holes)
        {
            if (hole is { Active: true, Transform: var place })
            {
                var gap = place.Rect.Transformed(Matrix3x2.CreateScale(place.Scale) with { Translation = place.LocalPosition });
                Cover(mesh, new Rect(new(left, gap.Max.Y), new(right, top)));
                Cover(mesh, new Rect(new(left, gap.Min.Y), new(gap.Min.X, gap.Max.Y)));
                Cover(mesh, new Rect(new(gap.Max.X, gap.Min.Y), new(right, gap.Max.Y)));
                CoverCorners(mesh, gap, Chamfer * place.Scale.X);
                top = gap.Min.Y;
            }
        }

        Cover(mesh, mesh.Rect with { Max = new(right, top) });
    }

    private void Cover(Mesh mesh, Rect area)
    {
        if (area is { Width: > 0, Height: > 0 })
        {
            mesh.Add(new Quad(mesh.Atlas.White, area, Color));
        }
    }

    private void CoverCorners(Mesh mesh, Rect gap, float reach)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            var (tip, inwards) = (gap.At(corner), (Anchor.Centre - corner) * 2 * reach);
            var triangle = new Quad(mesh.Atlas.White, Rect.Around(tip, Vector2.Zero), Color);
            triangle.Corners[Quad.TopRight].Position += inwards * Vector2.UnitX;
            triangle.Corners[Quad.BottomRight].Position += inwards * Vector2.UnitY;
            mesh.Add(triangle);
        }
    }
}
