namespace Quorvane.Engine;

/// <summary>
/// Covers the screen and follows the camera, so that its children are laid out in design pixels. Its ancestors must be
/// neither moved nor scaled; within a canvas, <see cref="SceneObject.Sorting"/> alone lifts an object above others.
/// </summary>
public sealed class Canvas(SortingLayer layer = SortingLayer.UI, int order = 0) : Behaviour
{
    protected override void OnCreate()
    {
        Owner.Sorting ??= new Sorting(layer, order);
        OnArrange();
    }

    protected override void OnEnable() => OnArrange();

    protected override void OnArrange()
    {
        var camera = Camera.Main;
        var scale = camera.CanvasScale;
        (Transform.Scale, Transform.RestScale) = (new Vector2(scale), scale);
        Transform.SizeDelta = camera.Size / scale;
        Transform.Offset = camera.Position;
    }
}
