/*
 * Sizes, places and fades a bar to show a scroll position. The constructor pins it to a corner,
 * hidden. Follow then runs each frame, after the motion has advanced, and sets the opacity from a
 * countdown.
 */
namespace Quorvane.Engine;

/// <summary>The thin bar along a scroll view's edge, which fades once the content rests.</summary>
internal sealed class ScrollIndicator
{
    private const float Thickness = 6;
    private const float Margin = 4;
    private const float ShortestLength = 36;
    private const float LingerSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;

    private readonly SceneObject bar;
    private readonly bool vertical;
    private float secondsLeft;

    public ScrollIndicator(SceneObject bar, Axis axis)
    {
        (this.bar, vertical) = (bar, axis == Axis.Vertical);
        var corner = vertical ? Anchor.TopRight : Anchor.BottomLeft;
        bar.Anchored(corner).Pivoted(corner).Alpha = 0;
    }

    public void Follow(ScrollMotion motion, bool moving)
    {
        secondsLeft = moving ? LingerSeconds + FadeSeconds : Math.Max(secondsLeft - Time.Delta, 0);
        // An End of 0 hides the bar and keeps the division below from zero; otherwise it stays
        // solid until 0.3 of the 0.9 seconds remain.
        bar.Alpha = motion.End > 0 ? Math.Min(secondsLeft / FadeSeconds, 1) : 0;
        if (bar.Alpha > 0)
        {
            var track = motion.ViewLength - (2 * Margin);
            // A view of 400 over content of 1000 has an End of 600 and a track of 392, so the
            // length is 156.8.
            var length = Math.Max(track * motion.ViewLength / (motion.ViewLength + motion.End), ShortestLength);
            var start = Margin + ((track - length) * Math.Clamp(motion.Position / motion.End, 0, 1));
            bar.Transform.SizeDelta = vertical ? new(Thickness, length) : new(length, Thickness);
            bar.Transform.Offset = vertical ? new(-Margin, -start) : new(start, Margin);
        }
    }
}
