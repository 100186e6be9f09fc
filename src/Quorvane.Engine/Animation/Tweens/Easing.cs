namespace Quorvane.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Exactly 0 at 0 and before it, exactly 1 at 1 and after it.</summary>
    public static float Apply(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t, overshoot),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t)),
        _ => t,
    };
}
