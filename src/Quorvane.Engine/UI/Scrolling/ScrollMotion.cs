namespace Quorvane.Engine;

/// <summary>How a scroll position follows a finger, coasts, stretches past its ends and springs back.</summary>
internal sealed class ScrollMotion
{
    // Each of these rates is per second, of an exponential approach.
    private const float Friction = 2.5f;
    private const float BrakingPastEnd = 30;
    private const float Spring = 14;
    private const float SpeedTracking = 25;

    /// <summary>Above this speed a press is meant to stop the list; below it, for the row that it lands on.</summary>
    private const float FlyingSpeed = 100;

    private const float SlowestSpeed = 10;
    private const float CloseEnough = 0.1f;

    /// <summary>The share of the view that no pull past an end can exceed.</summary>
    private const float LongestStretch = 0.4f;

    /// <summary>The position as it would be if the ends did not resist.</summary>
    private float free;
    private float freeLastFrame;
    private float speed;
    private float? grip;
    private float? goal;

    public float ViewLength { get; private set; }

    /// <summary>The last position at rest; 0 when all the content fits.</summary>
    public float End { get; private set; }

    public bool IsHeld => grip != null;

    public bool IsFlying => !IsHeld && Math.Abs(speed) > FlyingSpeed;

    public float Position
    {
        get
        {
            var (beyond, limit) = (free - Within(free), ViewLength * LongestStretch);
            return beyond == 0 ? free : Within(free) + (beyond * limit / (Math.Abs(beyond) + limit));
        }
    }

    public void Fit(float viewLength, float contentLength)
    {
        var endBefore = End;
        (ViewLength, End) = (Math.Max(viewLength, 0), Math.Max(contentLength - viewLength, 0));
        if (End < endBefore && free > End && !IsHeld)
        {
            JumpTo(End);
        }
    }

    public void JumpTo(float position)
    {
        Stop();
        free = Within(position);
    }

    public void GlideBy(float distance) => (goal, speed) = (Within((goal ?? free) + distance), 0);

    public void Grab(float pointer)
    {
        Stop();
        (grip, freeLastFrame) = (free - pointer, free);
    }

    public void Drag(float pointer)
    {
        if (End > 0)
        {
            free = (grip + pointer) ?? free;
        }
    }

    public void Release() => (grip, goal) = (null, null);

    public void Stop() => (grip, goal, speed) = (null, null, 0);

    public void Advance(float seconds)
    {
        if (!IsHeld)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            speed = Approach(speed, (free - freeLastFrame) / seconds, SpeedTracking, seconds);
            freeLastFrame = free;
        }
    }

    private static float Approach(float value, float target, float rate, float seconds) =>
        target + ((value - target) * MathF.Exp(-rate * seconds));

    private void Coast(float seconds)
    {
        free += speed * seconds;
        speed = Approach(speed, 0, free == Within(free) ? Friction : BrakingPastEnd, seconds);
        speed = Math.Abs(speed) < SlowestSpeed ? 0 : speed;

        var rest = Within(goal ?? free);
        free = Approach(free, rest, Spring, seconds);
        if (Math.Abs(free - rest) < CloseEnough)
        {
            (free, goal) = (rest, null);
        }
    }

    private float Within(float position) => Math.Clamp(position, 0, End);
}
