/*
 * Names the progress curves; Easing.Apply computes them, with Linear as its fallback.
 */
namespace Quorvane.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
