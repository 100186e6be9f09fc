namespace Quorvane;

/// <summary>An arrow that keeps nudging towards something new. It points to its parent's left.</summary>
public static class PointingArrow
{
    private const float Travel = 20;
    private const float SecondsEachWay = 1;

    public static SceneObject Build(SceneObject node)
    {
        var arrow = node.Child("Arrow").Picture(Art.Texture("Hud/arrow")).Owner;
        arrow.Add(new Animator(new Clip("nudge", 2 * SecondsEachWay, Pose) { Loops = true }));
        return node;

        void Pose(float t) => arrow.Transform.Offset = new Vector2(-Travel * Nudge(t), 0);
    }

    private static float Nudge(float t) => t < 0.5f ? Ease.OutQuad.Apply(2 * t) : 1 - Ease.OutQuad.Apply((2 * t) - 1);
}
