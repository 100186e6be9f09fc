namespace Quorvane.Engine;

/// <summary>The words that layouts are written in: <c>panel.Child("Title").Anchored(Anchor.Top).Sized(400, 80)</c>.</summary>
public static class Placement
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Places the pivot, measured from the anchor: the parent's middle unless another is given.</summary>
        public SceneObject At(float x, float y) => sceneObject.With(transform => transform.Offset = new(x, y));

        /// <summary>Sets the size; along a stretched axis, what is added to it.</summary>
        public SceneObject Sized(float width, float height) =>
            sceneObject.With(transform => transform.SizeDelta = new(width, height));

        public SceneObject Sized(float side) => sceneObject.Sized(side, side);

        public SceneObject Anchored(Vector2 anchor) => sceneObject.Anchored(anchor, anchor);

        /// <summary>Stretches between two points of the parent, such as its top left and top right.</summary>
        public SceneObject Anchored(Vector2 from, Vector2 to) =>
            sceneObject.With(transform => transform.Anchors = new(Vector2.Min(from, to), Vector2.Max(from, to)));

        public SceneObject Pivoted(Vector2 pivot) => sceneObject.With(transform => transform.Pivot = pivot);

        /// <summary>Fills the parent but for the given margins.</summary>
        public SceneObject Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var margins = new Vector2(left + right, top + bottom);
            var offset = new Vector2(left, bottom) - (margins * sceneObject.Transform.Pivot);
            return sceneObject.Anchored(Anchor.BottomLeft, Anchor.TopRight).Sized(-margins.X, -margins.Y).At(offset.X, offset.Y);
        }

        public SceneObject Turned(float degrees) => sceneObject.With(transform => transform.Rotation = degrees);

        /// <summary>Scales the object for good, so that its art is rasterised for that size.</summary>
        public SceneObject Scaled(float scale) =>
            sceneObject.With(transform => (transform.Scale, transform.RestScale) = (new(scale), scale));

        public SceneObject Sorted(SortingLayer layer, int order)
        {
            sceneObject.Sorting = new(layer, order);
            return sceneObject;
        }

        public SceneObject Hidden()
        {
            sceneObject.Active = false;
            return sceneObject;
        }

        private SceneObject With(Action<Transform> change)
        {
            change(sceneObject.Transform);
            return sceneObject;
        }
    }
}
