namespace Quorvane.Thornquay;

/// <summary>Carries its object along a Bezier curve through the world.</summary>
public sealed class BezierMove : Behaviour
{
    private const int FewestPoints = 3;

    private float moveTime;

    /// <summary>Seconds.</summary>
    public float TotalTime { get; set; }

    /// <summary>The start, the control points and the end.</summary>
    public Vector2[] Pos { get; set; } = [];

    public bool IsMoving { get; private set; }

    public static Vector2 GetBezierPos(ReadOnlySpan<Vector2> points, float t)
    {
        Span<Vector2> blend = stackalloc Vector2[points.Length];
        points.CopyTo(blend);
        for (var count = blend.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
            {
                blend[i] = Vector2.Lerp(blend[i], blend[i + 1], Math.Clamp(t, 0, 1));
            }
        }

        return blend[0];
    }

    /// <summary>Does nothing without a control point or without time.</summary>
    public void BeginMove()
    {
        if (Pos.Length >= FewestPoints && TotalTime > 0)
        {
            (Transform.Position, moveTime, IsMoving) = (Pos[0], 0, true);
        }
    }

    protected override void OnUpdate()
    {
        if (IsMoving)
        {
            moveTime += Time.Delta;
            Transform.Position = GetBezierPos(Pos, moveTime / TotalTime);
            IsMoving = moveTime < TotalTime;
        }
    }
}
