/*
 * Walks the current app's scene tree depth first, keeping the best-ranked target that contains the
 * pixel. At starts a fresh search at each stage root, and Search calls itself for children with
 * the view that it has just entered.
 */
namespace Quorvane.Engine;

/// <summary>Finds the topmost pointer target at a pixel.</summary>
internal struct HitTest(Vector2 pixel)
{
    private PointerTarget? best;
    private int bestRank = int.MinValue;

    public static PointerTarget? At(Vector2 pixel)
    {
        var test = new HitTest(pixel);
        var view = View.Of(Camera.Main);
        foreach (var root in App.Current.Stage.Roots)
        {
            test.Search(root, view);
        }

        // A frozen winner gives no target at all, so it still shields what lies beneath it.
        return test.best is { Owner.IsFrozen: false } ? test.best : null;
    }

    private void Search(SceneObject sceneObject, in View parent)
    {
        if (!sceneObject.Active || !parent.Clip.Bounds.Contains(pixel))
        {
            return;
        }

        var view = parent.Enter(sceneObject);
        foreach (var behaviour in sceneObject.Behaviours)
        {
            // On equal rank the one visited later wins, as a later sibling does.
            if (behaviour is PointerTarget { IsRunning: true, TakesPresses: true } target
                && view.Rank >= bestRank
                && Matrix3x2.Invert(view.ToWindow, out var toLocal)
                && view.Rect.Grown(target.Reach).Contains(Vector2.Transform(pixel, toLocal)))
            {
                (best, bestRank) = (target, view.Rank);
            }
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            Search(sceneObject.Children[i], view);
        }
    }
}
