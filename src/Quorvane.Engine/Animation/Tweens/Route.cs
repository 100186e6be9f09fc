/*
 * Turns waypoints into a polyline with the running length at each point, so that At can map
 * progress to distance, then to a place. Curves are sampled into short straight pieces first.
 */
namespace Quorvane.Engine;

/// <summary>A line through points, travelled at an even speed.</summary>
internal sealed class Route
{
    private const int StepsPerCurve = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(Vector2[] waypoints, PathShape shape)
    {
        points = shape == PathShape.CatmullRom ? [.. Smooth(waypoints)] : waypoints;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public Vector2 At(float progress)
    {
        // Easing can overshoot: progress below 0 stays at the start, and above 1 falls through to
        // the last point.
        var distance = Math.Max(progress, 0) * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // The strict comparison passes over pieces of zero length, so the division below never
            // meets one.
            if (distance < distances[i])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return points[^1];
    }

    private static IEnumerable<Vector2> Smooth(Vector2[] waypoints)
    {
        for (var i = 0; i < waypoints.Length - 1; i++)
        {
            var (from, to) = (waypoints[i], waypoints[i + 1]);
            var leaving = (to - waypoints[Math.Max(i - 1, 0)]) / 2;
            var arriving = (waypoints[Math.Min(i + 2, waypoints.Length - 1)] - from) / 2;
            // Each curve leaves its end to the next one, so three waypoints give 21 points.
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                var bend = (leaving * (1 - t)) - (arriving * t);
                yield return Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * bend);
            }
        }

        yield return waypoints[^1];
    }
}
