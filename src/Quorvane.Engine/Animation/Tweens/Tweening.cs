namespace Quorvane.Engine;

/// <summary>The tweens of transforms, graphics and whole objects.</summary>
public static class Tweening
{
    extension(Transform transform)
    {
        /// <summary>Moves to a place in the world.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            transform.Vector(() => transform.Position, _ => position, seconds, value => transform.Position = value);

        /// <summary>Moves by world units.</summary>
        public Tween MoveBy(Vector2 distance, float seconds) =>
            transform.Vector(() => transform.Position, from => from + distance, seconds, value => transform.Position = value);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            transform.Vector(() => transform.LocalPosition, _ => position, seconds, value => transform.LocalPosition = value);

        /// <summary>Moves to a place measured from the anchors, which stays right if the window is resized meanwhile.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            transform.Vector(() => transform.Offset, _ => offset, seconds, value => transform.Offset = value);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            transform.Vector(() => transform.Scale, _ => scale, seconds, value => transform.Scale = value);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns to an angle the long way: from 0 to 720 is two whole turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Scalar(transform.Owner, () => transform.Rotation, _ => degrees, seconds, value => transform.Rotation = value);

        public Tween RotateBy(float degrees, float seconds) =>
            Scalar(transform.Owner, () => transform.Rotation, from => from + degrees, seconds, to => transform.Rotation = to);

        /// <summary>Travels from where it stands through local places.</summary>
        public Tween FollowLocal(Vector2[] waypoints, float seconds, PathShape shape = PathShape.Straight) =>
            new(transform.Owner, seconds, () =>
            {
                var start = transform.LocalPosition;
                var route = new Route(waypoints[0] == start ? waypoints : [start, .. waypoints], shape);
                return progress => transform.LocalPosition = route.At(progress);
            });

        /// <summary>Rocks to and fro by up to <paramref name="degrees"/>, and ends as it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        public Tween ShakeRotation(float degrees, float seconds, int vibrato, bool fadeOut = true) =>
            new Tween(transform.Owner, seconds, () =>
            {
                var rest = transform.Rotation;
                var swings = Math.Max(2, MathF.Round(vibrato * seconds));
                return progress =>
                    transform.Rotation = rest + (degrees * float.SinPi(progress * swings) * (fadeOut ? 1 - progress : 1));
            }).Ease(Ease.Linear);

        private Tween Vector(Func<Vector2> read, Func<Vector2, Vector2> target, float seconds, Action<Vector2> write) =>
            Between(transform.Owner, read, target, Vector2.Lerp, seconds, write);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Scalar(graphic.Owner, () => graphic.Alpha, _ => alpha, seconds, value => graphic.Alpha = value);
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>Fades the object with its children.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Scalar(sceneObject, () => sceneObject.Alpha, _ => alpha, seconds, value => sceneObject.Alpha = value);

        /// <summary>Stops the tweens of this object, its transform and its graphics, but not those of its children.</summary>
        public void KillTweens() => App.Current.Tweens.Kill(tween => tween.Owner == sceneObject);
    }

    private static Tween Scalar(
        SceneObject owner, Func<float> read, Func<float, float> target, float seconds, Action<float> write) =>
        Between(owner, read, target, float.Lerp, seconds, write);

    private static Tween Between<T>(
        SceneObject owner, Func<T> read, Func<T, T> target, Func<T, T, float, T> blend, float seconds, Action<T> write) =>
        new(owner, seconds, () =>
        {
            var from = read();
            var to = target(from);
            return progress => write(blend(from, to, progress));
        });
}
