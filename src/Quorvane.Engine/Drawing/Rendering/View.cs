namespace Quorvane.Engine;

/// <summary>How an object appears in the window, given all its ancestors. Drawing and pressing both go by it.</summary>
/// <param name="RestScale">World units to one of the object's when nothing is animated.</param>
internal readonly record struct View(Matrix3x2 ToWindow, Rect Rect, float RestScale, float Alpha, int Rank, PixelRect Clip)
{
    public bool IsFleeting { get; private init; }

    public static View Of(Camera camera) => new(camera.WorldToWindow, default, RestScale: 1, Alpha: 1, Rank: 0, camera.Screen);

    public View Enter(SceneObject child)
    {
        var transform = child.Transform;
        var toWindow = transform.ToParent(Rect) * ToWindow;
        var rect = transform.RectIn(Rect);
        var clip = child.ClipsChildren ? PixelRect.Nearest(rect.Transformed(toWindow).Intersect(Clip.Bounds)) : Clip;
        return new View(toWindow, rect, RestScale * transform.RestScale, Alpha * child.Alpha, child.Sorting?.Rank ?? Rank, clip)
        {
            IsFleeting = IsFleeting || child.IsFleeting,
        };
    }
}
